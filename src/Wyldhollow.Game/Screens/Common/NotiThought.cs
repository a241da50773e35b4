namespace Wyldhollow.Game.Screens.Common;

/// <summary>A thought bubble in the world, which goes after a time or as soon as a condition holds.</summary>
public sealed class NotiThought : Component
{
    public required Label textNoti;

    private float timer = -1;
    private TurnOffCondition? turnOffImmidiatelyCondition;

    public delegate bool TurnOffCondition();

    public void Show(string? content, TurnOffCondition? turnOffImmidiatelyCondition, float time)
    {
        if (string.IsNullOrEmpty(content))
            return;

        Owner.SetActive(true);
        textNoti.Text = content;
        this.turnOffImmidiatelyCondition = turnOffImmidiatelyCondition;
        timer = time;
    }

    protected override void OnUpdate()
    {
        if (turnOffImmidiatelyCondition?.Invoke() == true)
            timer = 0;

        if (timer > 0)
            timer -= Clock.Delta;
        else
            Owner.SetActive(false);
    }
}
