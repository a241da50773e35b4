namespace Wyldhollow.Game.Framework;

/// <summary>Which buttons a system notice has.</summary>
public enum NotificationType
{
    Confirmation,
    Message,
}
