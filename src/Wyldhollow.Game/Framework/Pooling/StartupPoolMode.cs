namespace Wyldhollow.Game.Framework.Pooling;

/// <summary>When the <see cref="ObjectPool"/> makes its start-up pools.</summary>
public enum StartupPoolMode
{
    WhenWaking = 0,
    WhenStarting = 1,
    CallManually = 2,
}
