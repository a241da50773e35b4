/*
 * Squeezes a small walker between a wall and an overlapping body of mass 50, and checks that one
 * second of physics does not push him through.
 */
using Wyldhollow.Engine.Hosting;
using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Engine.Tests.Physics;

public sealed class CrushTests
{
    [Fact]
    public void A_giant_who_lands_on_a_walker_does_not_press_him_through_the_wall()
    {
        using var run = new ManualRun();
        var scene = SceneDirector.ActiveScene;
        scene.Add(new SceneObject("Wall").At(1.25f, 0).With(Collider.Solid(Footprint.Box(0.5f, 40))));
        var walker = scene.Add(
            new SceneObject("Walker").At(0.75f, 0).With(new Body()).With(Collider.Solid(Footprint.Circle(0.2f))));
        scene.Add(
            new SceneObject("Giant").At(0.4f, 0).With(new Body { Mass = 50 }).With(Collider.Solid(Footprint.Circle(1))));

        run.Wait(1);

        // The wall's near face is at 1.25 - 0.25 = 1, so a larger x would put his centre inside
        // it.
        Assert.InRange(walker.Position.X, -2, 1);
    }
}
