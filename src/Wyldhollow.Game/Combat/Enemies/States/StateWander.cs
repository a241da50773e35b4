/*
 * Steps towards the target on each physics step until it is near or time runs out, then goes idle.
 */
namespace Wyldhollow.Game.Combat.Enemies.States;

/// <summary>Strolls towards a point for a few seconds.</summary>
public sealed class StateWander : WatchfulState
{
    private const float LongestSeconds = 3;

    public Vector2 target;
    public required float speed;
    public string animChase = EnemyClips.Move;

    private float timeStamp;

    protected override void OnEnable()
    {
        Play(animChase);
        timeStamp = Clock.Time;
    }

    protected override void OnPhysicsStep()
    {
        // Near means a squared distance under 0.5, about 0.7 units. The time limit also ends a
        // walk that something blocks.
        if (Clock.Time - timeStamp > LongestSeconds || IsNear(target))
            BecomeIdle();
        else
            StepTowards(target, speed);
    }
}
