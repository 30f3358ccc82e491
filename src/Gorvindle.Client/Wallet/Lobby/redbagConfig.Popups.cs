namespace Gorvindle.Client.Wallet;

// The chain of popups that greets the player, once in a run: the wheel, the hourly draw, the sign-in.
public sealed partial class redbagConfig
{
    private const int WheelStep = 0;
    private const int HourlyDrawStep = 1;
    private const int SignInStep = 2;

    public int epop { get; private set; }

    public bool isPopOver { get; private set; }

    /// <summary>Opens at most one popup. One whose feature is switched off still uses up its turn.</summary>
    public void CheckGameLauchWindowPop()
    {
        if (isPopOver || CorvaneSDK.Config is not { IsOpenRedBag: true })
        {
            return;
        }

        if (epop == WheelStep && Data.i.isCanLottery)
        {
            epop = HourlyDrawStep;
            CorvaneSDK.OpenRouletteView(1);
        }
        else if (epop < SignInStep)
        {
            epop = SignInStep;
            CorvaneSDK.OpenHourlyKillView();
        }
        else
        {
            isPopOver = true;
            if (Data.i.isCanSignDay)
            {
                epop++;
                CorvaneSDK.OpenSignView();
            }
        }
    }
}
