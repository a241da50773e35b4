using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Screens.Tutorials;

/// <summary>One state of a tutorial. Its delays are in real time, and end when the state is left.</summary>
public abstract class TutorialStep : Component
{
    public float delay;

    /// <summary>
    /// Whether a message is about the given id; any message is, when there is no id or it names none.
    /// </summary>
    protected static bool Matches(Message message, string eventParameter) =>
        eventParameter.Length == 0 || message.data.Length == 0 || message.Get<string>(0) == eventParameter;

    protected void AfterDelay(Action action) => this.DelayInvoke(action, delay, followTimeScale: false);

    protected void AdvanceNextFrame() => this.DelayInvoke(Advance, 0);

    protected void Advance() => Owner.Parent!.Get<StateSwitch>().Next();
}
