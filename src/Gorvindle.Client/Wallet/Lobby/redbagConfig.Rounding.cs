namespace Gorvindle.Client.Wallet;

public sealed partial class redbagConfig
{
    /// <summary>Above this a single has no decimals left to round.</summary>
    private const float LargestFractional = 1 << 24;

    /// <summary>Rounds to 1, 2 or 3 decimals, a half away from zero; any other count gives 0.</summary>
    public static float getFloatByNum(float fvalue, int nums)
    {
        if (nums is < 1 or > 3)
        {
            return 0;
        }

        // The conversion to decimal keeps seven digits, so 1.005 (held as 1.00499999...) rounds up as it reads.
        return MathF.Abs(fvalue) < LargestFractional
            ? (float)Math.Round((decimal)fvalue, nums, MidpointRounding.AwayFromZero)
            : fvalue;
    }
}
