namespace Wyldhollow.Engine.Physics;

/// <summary>
/// Shows bodies between their last two steps while a frame is drawn, and puts them back before the next.
/// </summary>
internal static class BodySmoothing
{
    public static void Start()
    {
        Run.State<Show>();
        Run.State<Return>();
    }

    private sealed class Show : FrameSystem
    {
        public override FramePhase Phase => FramePhase.Animation;

        public override void Tick()
        {
            foreach (var body in PhysicsWorld.Current.Bodies)
                body.ShowBetweenSteps(Run.Current.Clock.StepProgress);
        }
    }

    private sealed class Return : FrameSystem
    {
        public override FramePhase Phase => FramePhase.Input;

        public override void Tick()
        {
            foreach (var body in PhysicsWorld.Current.Bodies)
                body.ReturnToLastStep();
        }
    }
}
