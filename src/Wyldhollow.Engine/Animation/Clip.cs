namespace Wyldhollow.Engine.Animation;

/// <summary>A state of an animation machine: its keyframes, its numbered events and how it is timed.</summary>
internal sealed class Clip(string name, float length)
{
    public string Name => name;

    public float Length => length;

    public bool Loops { get; set; }

    /// <summary>Seconds over which the pose before gives way to this clip.</summary>
    public float Blend { get; set; }

    /// <summary>The parameter that multiplies the clip's speed, if any.</summary>
    public int? SpeedParameter { get; set; }

    public List<Track> Tracks { get; } = [];

    public List<(float At, int Number)> Events { get; } = [];

    /// <summary>Moves the channels that the clip drives towards its values, all the way at weight 1.</summary>
    public void Apply(float progress, Span<float> pose, float weight = 1)
    {
        foreach (var track in Tracks)
            pose[track.Channel] = float.Lerp(pose[track.Channel], track.ValueAt(progress), weight);
    }
}
