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

    /// <summary>Not damaged as such: every count, level and experience of the save is at the largest int.</summary>
    Limits,
}
