namespace Wyldhollow.Playtest.Mischief;

/// <summary>Plays one random antic after another, under the eye of a <see cref="Mischief.Watch"/>.</summary>
public sealed class Monkey
{
    private const float SecondsBetweenWayOuts = 60;
    private const float LongestRestSeconds = 0.8f;

    private readonly MonkeyGame game;
    private readonly Paws paws;
    private readonly Upheavals upheavals;
    private readonly (double Weight, Action Act)[] antics;
    private readonly Dictionary<string, double> secondsByScene = [];

    public Monkey(MonkeyGame game)
    {
        this.game = game;
        paws = new Paws(game);
        upheavals = new Upheavals(game);
        Watch = new Watch(game, paws);
        var roaming = new Roaming(game);
        antics =
        [
            (20, paws.TapControl), (14, paws.TapQuickly), (8, paws.Browse), (8, paws.TapBlindly), (6, paws.Drag),
            (5, paws.TurnWheel), (6, paws.HitKeys), (12, paws.PressEscape), (3, BurstThenEscape),
            (25, roaming.WalkSomewhere), (1.2, roaming.WalkToDungeon), (10, roaming.FightOn), (4, roaming.RunErrand),
            (1.5, upheavals.Resize), (0.5, upheavals.Draw), (1, upheavals.Hitch), (1.5, upheavals.Minimise),
            (1, upheavals.MoveClock), (1, upheavals.TroubleNetwork), (0.4, upheavals.Restart),
        ];
    }

    public Watch Watch { get; }

    public double Minutes => game.SecondsPlayed / 60;

    public void Play(double minutes)
    {
        game.Start();
        for (var wayOutAt = game.SecondsPlayed + SecondsBetweenWayOuts; Minutes < minutes;)
        {
            Misbehave();
            var isWayOutDue = game.SecondsPlayed > wayOutAt;
            if (!(isWayOutDue ? Watch.CheckWayOut() : Watch.CheckPause()))
                upheavals.Restart();
            if (isWayOutDue)
                wayOutAt = game.SecondsPlayed + SecondsBetweenWayOuts;
        }
    }

    /// <summary>How much of the game it has seen.</summary>
    public string Describe() => $"Tried {paws.ControlsTried} controls. Minutes: "
        + string.Join(", ", secondsByScene.Select(scene => $"{scene.Key} {scene.Value / 60:0.#}"));

    private void BurstThenEscape()
    {
        paws.Burst();
        Watch.CheckEscape();
    }

    private void Misbehave()
    {
        var (scene, began) = (SceneDirector.ActiveScene.Name, game.SecondsPlayed);
        var act = game.Dice.Pick(antics, antic => antic.Weight).Act;
        game.Trail.Note(act.Method.Name);
        Watch.Guard(act);
        game.Wait(game.Dice.OneIn(3) ? 0 : game.Dice.Between(0, LongestRestSeconds));
        secondsByScene[scene] = secondsByScene.GetValueOrDefault(scene) + game.SecondsPlayed - began;
        Watch.CollectErrors();
        Watch.Guard(Watch.CheckRecord);
    }
}
