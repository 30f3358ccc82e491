namespace Gorvindle.Client.Sdk;

/// <summary>What the game needs of the phone around it. Whoever launches the game supplies it.</summary>
public sealed record Handset
{
    private static Handset? _current;

    public static Handset Current
    {
        get => _current ?? throw new InvalidOperationException("The game was launched without a handset.");
        internal set => _current = value;
    }

    /// <summary>Stands in for the phone's own identifier: random, and fixed for the life of the profile.</summary>
    public required string DeviceId { get; init; }

    /// <summary>What the ad networks know this phone by.</summary>
    public required string AdvertisingId { get; init; }

    public required IAnalytics Analytics { get; init; }

    public required IAttribution Attribution { get; init; }

    public required ICrashReporter CrashReporter { get; init; }

    public required IAdNetwork GroMore { get; init; }

    public required IAdNetwork Gdt { get; init; }

    public required IHostApp App { get; init; }

    public required IHostChannel Channel { get; init; }

    public required IKeyStore KeyStore { get; init; }

    /// <summary>The login and share service; null on a phone that has none.</summary>
    public required ISocialService? Social { get; init; }

    /// <summary>The push-notification service; null on a phone that has none.</summary>
    public IPushService? Push { get; init; }
}
