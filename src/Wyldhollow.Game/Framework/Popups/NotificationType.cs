namespace Wyldhollow.Game.Framework.Popups;

/// <summary>Which buttons a system notice has.</summary>
public enum NotificationType
{
    Confirmation,
    Message,
}
