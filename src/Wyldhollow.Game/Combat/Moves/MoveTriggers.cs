namespace Wyldhollow.Game.Combat.Moves;

/// <summary>The triggers by which the moving attacks steer their attacker's clips.</summary>
public static class MoveTriggers
{
    public const string Charge = nameof(Charge);
    public const string End = nameof(End);
    public const string Recover = nameof(Recover);
    public const string HitSkill = nameof(HitSkill);
    public const string Jump = nameof(Jump);
}
