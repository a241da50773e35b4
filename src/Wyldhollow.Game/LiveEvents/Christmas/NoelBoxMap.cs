using Wyldhollow.Game.Screens.Christmas;

namespace Wyldhollow.Game.LiveEvents.Christmas;

/// <summary>The Christmas box on the island, which opens for whoever walks up to it.</summary>
public sealed class NoelBoxMap : Component
{
    public required Template<NoelBoxUI> noelBoxUI;
    public NoelBoxUI? boxUI;

    public void Spawn(SceneObject place)
    {
        Owner.SetParent(place, keepWorldPlace: false);
        Owner.LocalPosition = Vector2.Zero;
        Owner.SetActive(true);
    }

    public void ShowBoxUI()
    {
        if (boxUI.IsGone)
            boxUI = noelBoxUI.Spawn(PopupManager.Instance!.Owner);
    }

    public void HideBoxUI()
    {
        if (boxUI.IsAlive)
            boxUI!.OnClickClose();
    }
}
