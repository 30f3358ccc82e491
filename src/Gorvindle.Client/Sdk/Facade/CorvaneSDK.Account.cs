namespace Gorvindle.Client.Sdk;

public sealed partial class CorvaneSDK
{
    public static SyncData SyncIns { get; } = new();

    public static Vuve VuveMgr { get; } = new();

    /// <summary>The state of the withdraw ladder; null until <see cref="InitStepData"/>.</summary>
    public static StepStateData? StepData { get; private set; }

    /// <summary>Reads the ladder's state from the device, and asks the server for the rest.</summary>
    public static void InitStepData()
    {
        StepData = new StepStateData();
        SyncIns.getStepStatus(StepData);
    }
}
