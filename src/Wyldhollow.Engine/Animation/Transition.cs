namespace Wyldhollow.Engine.Animation;

/// <summary>A rule that leads to a clip, from the listed ones or, with none listed, from any.</summary>
internal sealed record Transition(Clip[] From, Clip To, Condition[] Conditions)
{
    public bool Leaves(Clip clip) => clip != To && (From.Length == 0 || Array.IndexOf(From, clip) >= 0);
}
