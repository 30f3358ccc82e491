namespace Gorvindle.Engine.Headless;

/// <summary>A wall clock that moves only when told to. It starts on a Wednesday morning, at UTC+8.</summary>
public sealed class ManualClock : TimeProvider
{
    private static readonly TimeSpan Offset = TimeSpan.FromHours(8);

    public DateTimeOffset Now { get; set; } = new(2026, 3, 11, 10, 20, 0, Offset);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.CreateCustomTimeZone("UTC+8", Offset, null, null);

    public override TimeZoneInfo LocalTimeZone => Zone;

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();

    public void Advance(TimeSpan span) => Now += span;
}
