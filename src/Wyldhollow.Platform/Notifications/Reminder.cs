namespace Wyldhollow.Platform.Notifications;

/// <summary>One local notification. Its delivery time is on the local clock.</summary>
public sealed record Reminder(int Id, string Title, string Body, DateTime DeliveryTime)
{
    public string Data { get; init; } = "";
    public string Channel { get; init; } = "";
    public string SmallIcon { get; init; } = "";
    public string LargeIcon { get; init; } = "";
    public int? Badge { get; init; }
    public bool Reschedule { get; init; }
}
