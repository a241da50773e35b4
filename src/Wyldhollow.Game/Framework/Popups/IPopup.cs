namespace Wyldhollow.Game.Framework.Popups;

/// <summary>A popup that the popup layer can close.</summary>
public interface IPopup
{
    /// <summary>Whether the popup still exists and is on screen.</summary>
    bool IsShowing { get; }

    void OnClickClose();
}
