namespace Gorvindle.Client.Activities;

/// <summary>
/// The stored state of the hourly draw. A video registers the player; from the next full hour the registration's
/// tries can be spent on the tiers, and spending the last one forgets the registration.
/// </summary>
public static class HourlyCycle
{
    /// <summary>Set once the withdraw panel has been reached for the current registration.</summary>
    public const string OpenKey = "HourlyOpen";

    private const int SecondsPerHour = 3600;

    private static readonly string[] CycleKeys =
        [LOCALKEY.HOURLY_TX_ADDITIONAL_CT, LOCALKEY.HOURLY_TX_CT, LOCALKEY.HOURLY_KILL_ENTER_TIME, OpenKey];

    /// <summary>Epoch seconds of the registration on the device's clock; 0 for none.</summary>
    public static int RegisteredAt => Storage.getInt(LOCALKEY.HOURLY_KILL_ENTER_TIME);

    public static bool IsRegistered => RegisteredAt != 0;

    /// <summary>What a registration grants: the configured tries and those bought with videos.</summary>
    public static int Entries =>
        (CorvaneSDK.Config?.HourlyBaseCount ?? 0) + Storage.getInt(LOCALKEY.HOURLY_TX_ADDITIONAL_CT);

    public static int TriesLeft => Entries - Storage.getInt(LOCALKEY.HOURLY_TX_CT);

    /// <summary>The sign-in calendar's counter: 0 before the first sign-in, then the next day to sign.</summary>
    public static int SignCount => Storage.getInt(LOCALKEY.CONTINUOUS_SIGN_COUNT);

    /// <summary>
    /// Starts a cycle that waits for the next full hour. The open mark is cleared too: a countdown that passed an hour
    /// before anyone was registered leaves it set, and it would open the draw at once.
    /// </summary>
    public static void Register()
    {
        Storage.setInt(LOCALKEY.HOURLY_KILL_ENTER_TIME, DataTimeHelper.getTimestamp());
        MarkOpen(false);
    }

    public static void AddTry() => Storage.addInt(LOCALKEY.HOURLY_TX_ADDITIONAL_CT);

    public static void MarkOpen(bool isOpen) => Storage.setBool(OpenKey, isOpen);

    /// <summary>Spends a try and answers how many are left; at none the cycle is over and forgotten.</summary>
    public static int UseTry()
    {
        Storage.addInt(LOCALKEY.HOURLY_TX_CT);
        var left = TriesLeft;
        if (left <= 0)
        {
            foreach (var key in CycleKeys)
            {
                Storage.removeStorage(key);
            }
        }

        return left;
    }

    /// <summary>Epoch seconds at which the device's clock next shows a full hour.</summary>
    public static int NextFullHour()
    {
        var now = Platform.UtcNow;
        var local = Platform.ToLocal(now);
        return (int)now.ToUnixTimeSeconds() - local.Minute * 60 - local.Second + SecondsPerHour;
    }

    /// <summary>In points mode a draw of 0 to 10 wins from this number on; larger prizes are harder to win.</summary>
    public static int PointsThreshold(int fen) => fen switch
    {
        <= 50 => 2,
        <= 150 => 4,
        _ => 8,
    };
}
