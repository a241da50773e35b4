namespace Wyldhollow.Game.Screens;

/// <summary>Rearranges something when the window turns from wide to tall or back.</summary>
public sealed class Responsive(Action<bool> arrange) : Component
{
    private bool? isTall;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        if (isTall == Display.IsTall)
            return;

        isTall = Display.IsTall;
        arrange(Display.IsTall);
    }
}
