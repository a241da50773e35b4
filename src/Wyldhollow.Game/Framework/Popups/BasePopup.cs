namespace Wyldhollow.Game.Framework.Popups;

/// <summary>A popup with one instance, which is made under the popup layer when it is first asked for.</summary>
public abstract class BasePopup<T> : Component, IPopup
    where T : BasePopup<T>
{
    private static readonly RunLocal<Template<T>?> template = new();

    /// <summary>The instance, hidden until the popup's own show operation is called.</summary>
    public static T Instance => Instances.Get<T>() ?? Adopt(Make());

    public static bool IsNull => Instances.Get<T>() is null;

    public virtual bool IsShowing => this.IsAlive && Owner.IsActive;

    private static PopupManager Layer =>
        PopupManager.Instance ?? throw new InvalidOperationException($"There is no popup layer for {typeof(T).Name}.");

    public static void AssignTemplate(Template<T> popupTemplate) => template.Value = popupTemplate;

    public static void SelfInstantiate()
    {
        if (IsNull)
            Adopt(Layer.Owner.FindInChildren<T>(includeHidden: true) ?? Make());
    }

    /// <summary>Closes the popup without making one for the purpose.</summary>
    public static void CloseIfShowing()
    {
        if (Instances.Get<T>() is { IsShowing: true } popup)
            popup.OnClickClose();
    }

    /// <summary>Runs once, when the instance has been made.</summary>
    public virtual void Initialize()
    {
    }

    public virtual void OnClickClose()
    {
    }

    /// <summary>
    /// Sets the hidden popup up as its opening would, without the opening's effects, before it is shown once where
    /// nobody sees it. As built is enough for most.
    /// </summary>
    public virtual void PrepareRehearsal()
    {
    }

    // The copy wakes before it is hidden, so that a preloaded popup can listen from the start.
    private static T Make()
    {
        var layer = Layer.Owner;
        var source = template.Value ?? throw new InvalidOperationException($"{typeof(T).Name} has no template.");
        var copy = source.Build();
        var popup = copy.Get<T>();
        Instances.Set(popup);

        // For that instant it must not pause the game: letting go again would restart time under a dialogue.
        var pausers = copy.FindAllInChildren<PauseSubscriber>(includeHidden: true);
        pausers.ForEach(pauser => pauser.Enabled = false);
        copy.SetParent(layer, keepWorldPlace: false);
        copy.SetActive(false);
        pausers.ForEach(pauser => pauser.Enabled = true);
        return popup;
    }

    private static T Adopt(T popup)
    {
        Instances.Set(popup);
        popup.Owner.SetActive(false);
        popup.Initialize();
        Layer.OnPopupInitialize(popup);
        return popup;
    }
}
