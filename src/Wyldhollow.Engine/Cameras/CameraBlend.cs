namespace Wyldhollow.Engine.Cameras;

/// <summary>How long the move from one shot to another takes; an end left null stands for any shot.</summary>
public sealed record CameraBlend(float Seconds, VirtualCamera? From = null, VirtualCamera? To = null)
{
    internal bool Covers(VirtualCamera from, VirtualCamera to) => (From ?? from) == from && (To ?? to) == to;
}
