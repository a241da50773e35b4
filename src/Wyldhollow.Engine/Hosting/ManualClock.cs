namespace Wyldhollow.Engine.Hosting;

/// <summary>A wall clock that moves only when told to, backwards too, as a player's can.</summary>
public sealed class ManualClock : TimeProvider
{
    private long utcTicks = new DateTime(2027, 3, 1, 10, 0, 0, DateTimeKind.Utc).Ticks;

    public DateTimeOffset Now
    {
        get => new(Interlocked.Read(ref utcTicks), TimeSpan.Zero);
        set => Interlocked.Exchange(ref utcTicks, value.UtcTicks);
    }

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now;

    public void Advance(TimeSpan span) => Now += span;
}
