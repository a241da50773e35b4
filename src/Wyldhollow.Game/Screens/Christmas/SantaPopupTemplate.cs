/*
 * Lays out Santa's popup as a greeting, the free gift card and two pack cards, then hands the
 * changing parts to SantaClausPopup and binds the clicks. Both pack levels are built, but each
 * card hides itself when enabled unless its level is the stored one, so at most one of them stays.
 */
namespace Wyldhollow.Game.Screens.Christmas;

/// <summary>Santa's popup.</summary>
public static class SantaPopupTemplate
{
    public static SceneObject Build()
    {
        // Built ahead of the popup because it is used twice, as a row of the layout and as the
        // panel the component hides. The claim button's label doubles as the countdown and turns
        // into the claim text when the gift is ready.
        var gift = Kit.Card(
            Kit.Layers(Kit.Icon(Items.Candy, 100)).Size(Theme.SlotSize, Theme.SlotSize).Backed(Theme.Slot)
                .WithCaption(out var amount),
            Kit.Details(
                Kit.Text(Theme.Heading, "santa_free_gift"),
                Kit.Amount(Theme.Detail with { MaxLines = 1 }, "ui_clock", out var raceTime)),
            Kit.Button(Theme.Green, out var claim, Kit.Text(Theme.Bold, out var wait)).Width(260));
        var popup = Kit.Popup(
                "santa_title", out var frame,
                Kit.Row(
                    Kit.Art("Interface/santa_face", 210, 210),
                    Kit.Row(Kit.Text(Theme.Body with { Size = 36 }, "santa_greeting")).Grow().Padded(28)
                        .Backed(Theme.Slot)),
                gift,
                XmasPackTemplate.Build(packLevel: 1, out var firstOffer),
                XmasPackTemplate.Build(packLevel: 2, out var secondOffer))
            .With(
                new SantaClausPopup
                {
                    frame = frame,
                    freeGiftCooldownTxt = wait,
                    eventCooldownTxt = raceTime,
                    amountTxt = amount,
                    claimBtn = claim,
                    freeCandyPanel = gift,
                },
                out var santa);
        frame.CloseClicked += santa.OnClickClose;
        claim.Clicked += santa.OnClickClaimGift;
        firstOffer.Clicked += santa.OnClickBuy;
        secondOffer.Clicked += santa.OnClickBuy;
        return popup;
    }
}
