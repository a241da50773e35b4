namespace Wyldhollow.Engine.Animation;

/// <summary>A looping clip laid over the others while its conditions hold: a blink, a carrying pose.</summary>
internal sealed record Overlay(Clip Clip, Clip[] Over, Condition[] Conditions)
{
    public bool Applies(Clip current, float[] parameters) =>
        (Over.Length == 0 || Array.IndexOf(Over, current) >= 0) && Condition.AllHold(Conditions, parameters);
}
