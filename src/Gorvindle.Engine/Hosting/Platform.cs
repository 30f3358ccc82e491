namespace Gorvindle.Engine;

/// <summary>The device as the game sees it: wall clock, time zone, clipboard, and the way out.</summary>
public static class Platform
{
    public static DateTimeOffset UtcNow => World.Current.Host.Clock.GetUtcNow();

    public static TimeZoneInfo Zone => World.Current.Host.Clock.LocalTimeZone;

    public static DateTime LocalNow => ToLocal(UtcNow);

    public static Settings Settings => World.Current.Host.Settings;

    public static DataFolder DataFolder => World.Current.Stores.Folder;

    public static string Clipboard
    {
        get => World.Current.Host.Shell.Clipboard;
        set => World.Current.Host.Shell.Clipboard = value;
    }

    /// <summary>What a clock on the wall reads at that instant.</summary>
    public static DateTime ToLocal(DateTimeOffset instant) => TimeZoneInfo.ConvertTime(instant, Zone).DateTime;

    /// <summary>The instant at which a clock on the wall reads <paramref name="local"/>.</summary>
    public static DateTimeOffset FromLocal(DateTime local)
    {
        var reading = DateTime.SpecifyKind(local, DateTimeKind.Unspecified);
        return new DateTimeOffset(reading, Zone.GetUtcOffset(reading));
    }

    /// <summary>Shows a page in the user's browser; false when <see cref="AddressPolicy"/> does not allow it.</summary>
    public static bool OpenAddress(string? text)
    {
        if (!AddressPolicy.Allows(text, out var address))
        {
            Diagnostics.Warning("Only http and https addresses can be opened.");
            return false;
        }

        World.Current.Host.Shell.Open(address);
        return true;
    }

    /// <summary>Asks the host to end the program after this frame.</summary>
    public static void Quit() => World.Current.IsQuitRequested = true;
}
