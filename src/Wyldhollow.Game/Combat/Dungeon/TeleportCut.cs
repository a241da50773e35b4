using Wyldhollow.Engine.Animation;

namespace Wyldhollow.Game.Combat.Dungeon;

/// <summary>The moment of darkness in which the player passes from one stage to the next.</summary>
public sealed class TeleportCut : SceneSingleton<TeleportCut>
{
    public required AnimationMachine animator;

    public void Show()
    {
        animator.Restart("Start");
        Sounds.Teleport.Play();
    }

    /// <summary>For a move that has already happened: dark at once, and then the new place.</summary>
    public void Reveal() => animator.Restart("Reveal");
}
