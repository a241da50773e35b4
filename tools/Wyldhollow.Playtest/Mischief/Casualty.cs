namespace Wyldhollow.Playtest.Mischief;

/// <summary>What a <see cref="DamageTrial"/> damages.</summary>
public enum Casualty
{
    Save,
    Preferences,
    AdCounters,
    RemoteValues,
    BackendReplies,

    /// <summary>What the outside services keep in the data folder.</summary>
    ServiceFiles,
}
