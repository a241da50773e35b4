using Wyldhollow.Engine.Physics;
using Wyldhollow.Engine.Tweening;

namespace Wyldhollow.Game.World.Landmarks;

/// <summary>Turns something tall half transparent while the player is behind it.</summary>
public sealed class ShowPlayerBehindObject : Component, ITriggerListener
{
    private const float SeeThrough = 0.5f;
    private const float FadeSeconds = 0.15f;

    /// <summary>A sprite or a rig.</summary>
    public required IFadable spriteRenderer;

    private Tween? fade;

    public void OnTriggerEnter(Collider other) => FadeFor(other, SeeThrough);

    public void OnTriggerExit(Collider other) => FadeFor(other, 1);

    // A tree that is felled from behind never hears the player leave, and must not grow back a ghost.
    protected override void OnDisable()
    {
        fade?.Stop();
        spriteRenderer.Alpha = 1;
    }

    private void FadeFor(Collider other, float alpha)
    {
        if (!other.IsPlayer)
            return;
        fade?.Stop();
        fade = Tween.Fade(spriteRenderer, alpha, FadeSeconds);
    }
}
