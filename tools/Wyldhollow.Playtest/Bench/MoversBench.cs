namespace Wyldhollow.Playtest.Bench;

/// <summary>The engine's own cost for each object: a whole frame of an empty run in which a crowd moves.</summary>
internal static class MoversBench
{
    private const int Movers = 10_000;
    private const int Frames = 3000;

    public static (double Ms, long Bytes) Measure(HeadlessGame game)
    {
        game.BeginNewRun();
        for (var i = 0; i < Movers; i++)
            game.Spawn(new Mover(Vector2.One * (i + 1) / Movers));

        game.Step(Frames);
        var timings = new Timings();
        for (var frame = 0; frame < Frames; frame++)
            timings.Time(() => game.Step());
        return (timings.Median, timings.BytesEach);
    }

    private sealed class Mover(Vector2 velocity) : Component
    {
        protected override void OnUpdate() => Position += velocity * Clock.Delta;
    }
}
