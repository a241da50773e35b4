namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>A step that only waits.</summary>
public sealed class DelayTutorialElement : TutorialStep
{
    protected override void OnEnable() => AfterDelay(Advance);
}
