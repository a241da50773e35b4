namespace Wyldhollow.Playtest.Mischief;

/// <summary>The monkey's last few doings, to say what led to a fault.</summary>
public sealed class Trail
{
    private const int Length = 8;

    private readonly Queue<string> doings = new();

    public void Note(string doing)
    {
        doings.Enqueue($"  {Clock.RealTime,8:0.00}  {doing}");
        if (doings.Count > Length)
            doings.Dequeue();
    }

    public override string ToString() => string.Join('\n', doings);
}
