namespace Wyldhollow.Game.World.Characters;

/// <summary>The names of the humanoid's clips and of the triggers that start them.</summary>
public static class AnimationHumanoid
{
    public const string Idle = nameof(Idle);
    public const string Move = nameof(Move);
    public const string Pick = nameof(Pick);
    public const string Dig = nameof(Dig);
    public const string Mining = nameof(Mining);
    public const string Chop = nameof(Chop);
    public const string Catch = nameof(Catch);
    public const string Reap = nameof(Reap);
    public const string AttackFarm = nameof(AttackFarm);
    public const string Throw = nameof(Throw);
    public const string Die = nameof(Die);
    public const string Attack = nameof(Attack);

    /// <summary>What a harvest can ask its harvester to play.</summary>
    public enum Enum
    {
        None = -1,
        Idle,
        Move,
        Pick,
        Dig,
        Mining,
        Chop,
        Catch,
        Reap,
        AttackFarm,
        Throw,
        Die,
        Attack,
        RunReap,
    }
}
