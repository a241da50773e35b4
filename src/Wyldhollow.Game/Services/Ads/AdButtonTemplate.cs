namespace Wyldhollow.Game.Services.Ads;

/// <summary>The blue button that offers a rewarded ad.</summary>
public static class AdButtonTemplate
{
    private const float IconSize = 56;

    /// <summary>The whole button, which also greys out while the placement's ad cannot play.</summary>
    public static SceneObject Build(
        AdsTypeEnum placement, out VideoAdsBtnController offer, params SceneObject[] content) =>
        Kit.Button(Theme.Blue, out var button, [Symbol(), .. content])
            .With(new VideoAdsBtnController { btn = button, adsType = placement }, out offer);

    /// <summary>A video symbol that turns into a ticket while the player holds one.</summary>
    public static SceneObject Symbol() =>
        Kit.Layers(
                Kit.Icon("ui_video", IconSize).Out(out var video),
                Kit.Icon(Items.AdTicket, IconSize).Hidden().Out(out var ticket))
            .With(new VideoAdsBtnState { adsState = video, ticketState = ticket });
}
