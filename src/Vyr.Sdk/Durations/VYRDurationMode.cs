namespace Vyr.Sdk.Durations;

/// <summary>Whether a tracker times keys side by side, or only the one started last.</summary>
public enum VYRDurationMode
{
    MultipleKey = 1,
    SingleKey = 2,
}
