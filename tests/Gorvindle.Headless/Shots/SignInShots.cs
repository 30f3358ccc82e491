namespace Gorvindle.Headless;

/// <summary>
/// The sign-in calendar, on its first day, with the first day's cash to collect (which takes no video), along the way
/// and once every day is paid.
/// </summary>
public sealed class SignInShots : IShotSource
{
    public IEnumerable<Shot> Shots() =>
    [
        new("SignInPanel", player => Open(player, day: 1, videos: 1)),
        new("SignInPanel-first-cash", player => Open(player, day: 1, videos: 5)),
        new("SignInPanel-signed", player => Open(player, day: 12, videos: 3)),
        new("SignInPanel-collected", player => Open(player, day: 31, videos: 3)),
    ];

    private static void Open(Player player, int day, int videos)
    {
        for (var paid = 1; paid < day; paid++)
        {
            Storage.setBool($"{LOCALKEY.SIGN_REWARD_STATE}{paid}", true);
        }

        Storage.setInt(LOCALKEY.CONTINUOUS_SIGN_COUNT, day);
        RingStorage.day.setInt(LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, videos);
        CorvaneSDK.Config!.ManuallySetConf("IsOpenQD", 1);
        CorvaneSDK.OpenSignView();
        player.Wait(0.8f);
    }
}
