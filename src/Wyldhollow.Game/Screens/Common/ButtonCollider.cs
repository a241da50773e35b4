namespace Wyldhollow.Game.Screens.Common;

/// <summary>A world button that does whatever its template binds to it.</summary>
public sealed class ButtonCollider : WorldButton
{
    public Action? onClick;

    protected override void Act() => onClick?.Invoke();
}
