namespace Gorvindle.Client.Wallet;

/// <summary>Where a game-side red bag came from.</summary>
public enum eSaveRedBagType
{
    eOnline,
    eSpin,
    eStart,
    eBubble,
    eSign,
    eWin,
    eTask,
}

/// <summary>One game-side red bag in the player's history, with its time in Unix seconds and its yuan.</summary>
public sealed record RedBagGetRecordInfo(eSaveRedBagType type, int time, float money);
