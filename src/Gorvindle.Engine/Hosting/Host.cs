namespace Gorvindle.Engine;

/// <summary>
/// Everything a world takes from outside. A test fixes all of it; the desktop passes the real things.
/// </summary>
public sealed record Host
{
    /// <summary>The wall clock and the time zone.</summary>
    public required TimeProvider Clock { get; init; }

    /// <summary>Seeds both random sources.</summary>
    public required int Seed { get; init; }

    /// <summary>The folder that holds this player's stores and files.</summary>
    public required string DataFolder { get; init; }

    public required ILogSink Log { get; init; }

    public required IShell Shell { get; init; }

    /// <summary>Carries every web request.</summary>
    public required HttpMessageHandler Network { get; init; }

    public Settings Settings { get; init; } = Settings.Empty;

    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    public Tongue Tongue { get; init; } = Tongue.Chinese;
}
