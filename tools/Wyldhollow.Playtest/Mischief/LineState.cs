namespace Wyldhollow.Playtest.Mischief;

/// <summary>What becomes of a request on its way to the backend.</summary>
public enum LineState
{
    Sound,
    Cut,
    Failing,
    Garbling,
}
