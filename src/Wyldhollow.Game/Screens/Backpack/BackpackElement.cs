namespace Wyldhollow.Game.Screens.Backpack;

/// <summary>One stack in the backpack, which a tap picks for throwing away.</summary>
public sealed class BackpackElement : Component
{
    public required SceneObject choosingBg;
    public required Picture icon;
    public required Label quantityTxt;
    public required Label nameTxt;

    private string id = "";

    /// <summary>The item, and whether it is picked now.</summary>
    public event Action<string, bool>? onClick;

    public void SetupData(string id, int quantity)
    {
        this.id = id;
        icon.ShowIcon(id);
        nameTxt.Key = NameKey.Of(id);
        UpdateQuantity(quantity);
    }

    public void UpdateQuantity(int newQuantity)
    {
        quantityTxt.Text = newQuantity.Shorten();
        var isReturning = newQuantity > 0 && !Owner.IsActiveSelf;
        Owner.SetActive(newQuantity > 0);
        if (isReturning)
            Owner.SiblingIndex = Owner.Parent!.Children.Count - 1;
    }

    public void OnClick() => Pick(!choosingBg.IsActiveSelf);

    // A cell that is out of sight must not stay picked, or the next drop would destroy it unseen.
    protected override void OnDisable() => Pick(false);

    private void Pick(bool isPicked)
    {
        choosingBg.SetActive(isPicked);
        onClick?.Invoke(id, isPicked);
    }
}
