namespace Gorvindle.Client.Core;

/// <summary>A reading that goes stale three seconds after it was written.</summary>
public static class TimeValue
{
    private const float FreshSeconds = 3;
    private const float StaleValue = 100;

    private static double _writtenAt;

    public static float GPSAcc
    {
        get => Time.UnscaledNow - _writtenAt <= FreshSeconds ? field : StaleValue;
        set => (field, _writtenAt) = (value, Time.UnscaledNow);
    }
}
