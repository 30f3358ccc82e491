namespace Gorvindle.Client.Core;

/// <summary>
/// What the stores can hold under the keys of amounts. None can be negative or anything but a number, and a stored
/// value that is, is damage: it is dropped as its store is read, so that its reader takes the default.
/// </summary>
internal static class StoredAmounts
{
    /// <summary>Before anything reads the stores.</summary>
    public static void Expect()
    {
        SaveFile.Expect<int>(Saver.GoldKey, IsCount);
        SaveFile.Expect<float>(Saver.RedBagKey, IsMoney);
        SaveFile.ExpectEach<int, int>(Saver.PropsKey, IsCount);

        Preferences.ExpectInt(LOCALKEY.RED_BALANCE, IsCount);
        Preferences.ExpectInt(LOCALKEY.DIAMOND_BALANCE, IsCount);
        Preferences.ExpectInt(LOCALKEY.GOLD_BALANCE, IsCount);
        Preferences.ExpectFloat(nameof(UserInfo.wdb), IsMoney);
    }

    private static bool IsCount(int amount) => amount >= 0;

    private static bool IsMoney(float amount) => float.IsFinite(amount) && amount >= 0;
}
