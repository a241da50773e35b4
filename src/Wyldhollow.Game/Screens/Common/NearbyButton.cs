using Wyldhollow.Engine.Physics;

namespace Wyldhollow.Game.Screens.Common;

/// <summary>A world button that is there only while the player stands near.</summary>
public abstract class NearbyButton : WorldButton
{
    public required Collider touchCollider;

    /// <summary>Where the player must stand.</summary>
    public required Collider area;

    /// <summary>Asked each time the player comes near.</summary>
    protected virtual bool IsOffered => true;

    protected override void OnWake()
    {
        base.OnWake();
        Show(false);
        area.Entered += other => ShowForPlayer(other, IsOffered);
        area.Exited += other => ShowForPlayer(other, false);
    }

    private void ShowForPlayer(Collider other, bool isShown)
    {
        if (other.IsPlayer)
            Show(isShown);
    }

    private void Show(bool isShown)
    {
        button.SetActive(isShown);
        touchCollider.Enabled = isShown;
    }
}
