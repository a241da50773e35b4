namespace Wyldhollow.Engine.Animation;

/// <summary>
/// A component that draws a puppet, which an <see cref="AnimationMachine"/> on the same object then poses.
/// </summary>
public interface IPuppetShower
{
    Puppet Puppet { get; }
}
