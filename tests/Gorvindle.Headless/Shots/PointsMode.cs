namespace Gorvindle.Headless;

/// <summary>Switches a running game from red bags to points.</summary>
internal static class PointsMode
{
    public static void Enter()
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", 0);
        CorvaneSDK.Config.ManuallySetConf("isScoreModel", 1);
        Language.checkUpdateNotify();
    }
}
