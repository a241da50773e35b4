using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>A world button that is there only while the player stands near.</summary>
public abstract class NearbyButton : WorldButton
{
    public required Collider touchCollider;

    /// <summary>Where the player must stand.</summary>
    public required Collider area;

    private bool isPlayerNear;

    /// <summary>Keeps the button out wherever the player is. Call <see cref="Refresh"/> when it changes.</summary>
    protected virtual bool IsPinned => false;

    /// <summary>Asked each time the player comes near.</summary>
    protected virtual bool IsOffered => true;

    protected override void OnWake()
    {
        base.OnWake();
        Refresh();
        area.Entered += other => ShowForPlayer(other, IsOffered);
        area.Exited += other => ShowForPlayer(other, false);
    }

    protected void Refresh()
    {
        touchCollider.Enabled = isPlayerNear || IsPinned;
        button.SetActive(touchCollider.Enabled);
    }

    private void ShowForPlayer(Collider other, bool isShown)
    {
        if (!other.IsPlayer)
            return;

        isPlayerNear = isShown;
        Refresh();
    }
}
