using Wyldhollow.Engine.Localization;

namespace Wyldhollow.Playtest.Gallery.Chapters;

/// <summary>A sampler of the interface kit, the toast and the system notice.</summary>
public sealed class KitChapter : IGalleryChapter
{
    public void Play(GalleryGame game)
    {
        var sampler = new Template("Sampler", Sampler).Spawn(PopupManager.Instance!.Owner);
        game.Shoot("kit");
        sampler.Destroy();

        var message = Translator.Current.Get("Ads not available");
        SystemNotificationUI.Instance!.ShowNotification(
            NotificationType.Confirmation, message, Translator.Current.Get("notice"));
        game.Shoot("system-notice");
        SystemNotificationUI.Instance.OnClickClose();

        Notify.Say("Ads not available");
        game.Shoot("toast");
    }

    private static SceneObject Sampler()
    {
        var tabs = new ToggleSet();
        var popup = Kit.Popup(
            "notice",
            out _,
            Kit.Row(
                Kit.Tab(tabs, "name_m_1", out var firstTab),
                Kit.Tab(tabs, "name_m_2", out _),
                Kit.Tab(tabs, "name_m_4", out _)),
            Kit.ScrollList(
                out _, Offer("t_1", Theme.Green), Offer("p_1", Theme.Grey), Progress(), Offer("m_4", Theme.Blue)),
            Kit.Row(Kit.Slider(out var slider).Grow(), Kit.Switch(out var power), Kit.Checkbox(out var check)),
            Kit.Row(
                Kit.TextField("name_m_1", out _).Grow(),
                Kit.IconButton("ui_gift", out _).WithBadge(out var badge),
                Kit.Hand()));
        firstTab.IsOn = power.IsOn = check.IsOn = true;
        slider.Value = 0.6f;
        badge.SetActive(true);
        return popup;
    }

    private static SceneObject Offer(string id, Tone tone)
    {
        var card = Kit.Card(
            Kit.IconSlot(out var icon).WithCaption(out var level),
            Kit.Details(Kit.Text(Theme.Heading, NameKey.Of(id)), Kit.Change(out var now, out var next)),
            Kit.PriceButton(tone, "c_1", out _, out var price));
        icon.ShowIcon(id);
        (level.Text, now.Text, next.Text, price.Text) = ("Lv.3", "30", "40", "1.5k");
        return card;
    }

    private static SceneObject Progress()
    {
        var card = Kit.Card(
            Kit.IconSlot(out var icon),
            Kit.Details(Kit.Text(Theme.Heading, "name_b_5"), Kit.Bar(Theme.Gold, out var fill).WithText(out var count)),
            Kit.Text(Theme.Prize, "Max").Width(Theme.ButtonWidth));
        icon.ShowIcon("b_5");
        (fill.FillAmount, count.Text) = (0.6f, "12/20");
        return card;
    }
}
