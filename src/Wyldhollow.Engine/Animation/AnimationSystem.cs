namespace Wyldhollow.Engine.Animation;

/// <summary>Ticks the machines that have something to play; a tree at rest is not among them.</summary>
internal sealed class AnimationSystem : FrameSystem
{
    private readonly List<AnimationMachine> playing = [];

    public override FramePhase Phase => FramePhase.Animation;

    public void Add(AnimationMachine machine)
    {
        machine.IsScheduled = true;
        playing.Add(machine);
    }

    public override void Tick()
    {
        // Clip events may add machines, which then still play in this frame.
        var kept = 0;
        for (var i = 0; i < playing.Count; i++)
        {
            var machine = playing[i];
            machine.IsScheduled = machine.IsActive && machine.Tick();
            if (machine.IsScheduled)
                playing[kept++] = machine;
        }

        playing.RemoveRange(kept, playing.Count - kept);
    }
}
