/*
 * Works out once, in the constructor, what a day pays: a cash entry in DailyTasksConfig wins over
 * a red-bag sum in SignAmount, and a day found in neither stays a red bag of 100 fen, since the
 * property initializers run before the constructor body.
 */
namespace Gorvindle.Client.Activities;

/// <summary>What one day of the sign-in ladder pays.</summary>
public sealed class SignInInfo
{
    public const int RedBagAward = 1;
    public const int CashAward = 2;

    private const int DefaultFen = 100;

    public SignInInfo(int day)
    {
        this.day = day;
        if (CorvaneSDK.Config?.DailyTasksConfig?.GetValueOrDefault(day) is { } cash)
        {
            (awardType, awardCount) = (CashAward, CommFun.Str2Int(cash.ElementAtOrDefault(1)));
            (actId, awardId) = (cash.ElementAtOrDefault(2), cash.ElementAtOrDefault(3));
        }
        else if (CorvaneSDK.Config?.SignAmount?.GetValueOrDefault(day) is [_, var fen, ..])
        {
            // The pattern needs at least two elements, so a shorter list leaves the default.
            awardCount = CommFun.Str2Int(fen);
        }
    }

    public int day { get; }

    public int awardType { get; } = RedBagAward;

    /// <summary>In fen.</summary>
    public int awardCount { get; } = DefaultFen;

    public string? actId { get; }

    public string? awardId { get; }
}
