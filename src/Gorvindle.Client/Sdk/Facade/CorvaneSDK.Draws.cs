namespace Gorvindle.Client.Sdk;

// The draws that the server decides. A callback gets null when there was no draw.
public sealed partial class CorvaneSDK
{
    private static readonly Lottery _lottery = new();

    public static void DzpStart(Action<LotteryData?>? callback) => Draw(isV2: false, callback);

    public static void SurpriseStart(Action<LotteryData?>? callback) => Draw(isV2: true, callback);

    /// <summary>Read in a draw's callback: the server gave no readable answer to it.</summary>
    public static bool IsDrawUnanswered => _lottery.WasUnanswered;

    /// <summary>Flies a prop that was won from the open wheel, which then hides.</summary>
    public static void ShowReceivePropAni(int propType, int count, Vector2 target, Action? callback = null)
    {
        const string Name = PanelDefined.RoulettePanel;
        if (!UIMgr.ins.IsOpened(Name) || UIMgr.ins.getExistUI<RouletteCompt>(Name) is not { } wheel)
        {
            callback?.Invoke();
            return;
        }

        ShowReceivePropAni(propType, count, target, wheel.getAwardIconByType(propType), () =>
        {
            callback?.Invoke();
            wheel.hide(isFromClick: false);
        });
    }

    private static void Draw(bool isV2, Action<LotteryData?>? callback)
    {
        _lottery.onComplete = callback;
        _lottery.exe(isV2);
    }
}
