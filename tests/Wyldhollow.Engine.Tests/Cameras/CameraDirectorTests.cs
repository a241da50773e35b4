/*
 * Checks how a CameraDirector moves the world camera between virtual cameras. Each test spawns its
 * cameras in a manual run and steps once, so that the director has settled on a shot before
 * anything changes. The camera's position is then read after a known time.
 */
using Wyldhollow.Engine.Cameras;
using Wyldhollow.Engine.Hosting;

namespace Wyldhollow.Engine.Tests.Cameras;

public sealed class CameraDirectorTests
{
    [Fact]
    public void The_camera_eases_to_the_shot_with_the_highest_priority_in_the_time_of_its_blend()
    {
        using var run = new ManualRun();
        var camera = run.Spawn(new WorldCamera());
        run.Spawn(new VirtualCamera { Priority = 10 });
        var focus = run.Spawn(new VirtualCamera());
        focus.Position = new(10, 0);
        camera.Owner.Add(new CameraDirector { CustomBlends = [new(2, To: focus)] });
        run.Step();

        focus.Priority = 100;
        run.Wait(1);
        // Half of the two-second blend covers half of the way from 0 to 10.
        Assert.Equal(5, camera.Position.X, 0.3f);
        run.Wait(1.1f);
        Assert.Equal(10, camera.Position.X);
    }

    [Fact]
    public void A_damped_camera_lags_behind_a_walk_but_not_behind_a_warp()
    {
        using var run = new ManualRun();
        var camera = run.Spawn(new WorldCamera());
        camera.Owner.Add(new CameraDirector());
        var target = run.Spawn(new VirtualCamera()).Owner;
        run.Spawn(new VirtualCamera { Priority = 1, Follow = target, Damping = 0.5f });
        run.Step();

        target.Position = new(50, 0);
        // Tells the cameras how far the target jumped; without this the damping would treat it as
        // a walk.
        VirtualCamera.NoticeWarp(target, new(50, 0));
        run.Step();
        Assert.Equal(50, camera.Position.X, 0.01f);

        target.Position = new(51, 0);
        run.Step();
        // One frame after a walk of 1, the camera has covered between 1 and 10 percent of it.
        Assert.InRange(camera.Position.X, 50.01f, 50.1f);
    }
}
