using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>
/// What the game's own windows may withdraw, from the game layer's configuration as the game reads it (records split
/// at "_", their fields at ":"): a stage tier that the player has reached, the day's or the week's activity
/// withdrawal, or a won hourly draw, each at an amount that the game can ask for it.
/// </summary>
internal static class GameOffers
{
    public const string StageKind = "PassStage";

    /// <summary>The shares of the eCPM level's configured value that the day's and the week's withdrawals pay.</summary>
    private const decimal DayShare = 60 * 0.1m / 1000;

    private const decimal WeekShare = 360 * 0.1m / 1000;

    /// <summary>What an activity withdrawal pays at least, also at an eCPM level that is not configured.</summary>
    private const long LeastActivityFen = 30;

    /// <summary>How far the game's clock may be from ours: a day, either way.</summary>
    private const int DaysOff = 1;

    /// <summary>A won draw whose reply was lost is asked again at the next claim, which may come days later.</summary>
    private const long DrawKeptSeconds = 7 * 86_400;

    /// <summary>Refuses what is not due: an amount that the game does not offer, or a claim out of its time.</summary>
    public static void RefuseUndue(GameCall call, string user, Offer offer)
    {
        var config = call.Backend.WebConfig;
        var key = long.Parse(offer.AwardId, CultureInfo.InvariantCulture);
        var (isInTime, amounts) = offer.ActId switch
        {
            StageKind => (true, StageTier(call, user, key)),
            "dayActive" => (Math.Abs(key - call.Today) <= DaysOff, ActivityAmounts(config, DayShare)),
            "weekActive" => (IsWeekUnderWay(call, offer.AwardId), ActivityAmounts(config, WeekShare)),

            // An hourly draw, which is named by its time.
            _ => (key - call.Backend.Now <= DaysOff * 86_400 && call.Backend.Now - key <= DrawKeptSeconds,
                from fields in Records(config, "HourKillConfig", 3) select Fen(fields[0])),
        };

        if (!isInTime)
        {
            throw new Refusal(Refusal.BadRequest, "That withdrawal is not due now");
        }

        if (!amounts.Contains(offer.Fen))
        {
            throw new Refusal(Refusal.BadRequest, "Nothing of that amount is offered");
        }
    }

    /// <summary>
    /// The amount of the tier with that number, counted from 1, if it is the player's next and he has passed its
    /// stages: one fewer than the highest stage that he has unlocked, as the game last reported, or none.
    /// </summary>
    private static IEnumerable<long> StageTier(GameCall call, string user, long number)
    {
        var tier = Records(call.Backend.WebConfig, "PassStageWithDrawConfig", 4).ElementAtOrDefault((int)number - 1)
            ?? throw new Refusal(Refusal.BadRequest, "There is no such tier");
        var taken = call.Db.ExecuteScalar<long>(
            """
            SELECT coalesce(max(CAST(AwardId AS INTEGER)), 0) FROM payouts
            WHERE PlayerId = @user AND ActId = @StageKind
            """,
            new { user, StageKind });
        var unlocked = call.Db.ExecuteScalar<long>(
            "SELECT coalesce(max(stage), 1) FROM game_players WHERE openid = @openid AND openid != ''",
            new { openid = call["openid"] });
        if (taken != number - 1 || unlocked - 1 < Number(tier[0]))
        {
            throw new Refusal(Refusal.BadRequest, "That tier is not reached yet");
        }

        return [Fen(tier[3])];
    }

    /// <summary>What the game asks for at each configured eCPM level, and at one that is not configured.</summary>
    private static IEnumerable<long> ActivityAmounts(JsonObject config, decimal share) =>
        from fields in Records(config, "ECPMLevelConfig", 2).Append(["", "0"])
        select Math.Max(LeastActivityFen, GameCall.ToFen(Yuan(fields[1]) * share));

    /// <summary>A week is named by its Monday; the game names Sunday's by the next Monday already.</summary>
    private static bool IsWeekUnderWay(GameCall call, string monday)
    {
        if (!DateOnly.TryParseExact(
            monday, "yyyyMMdd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var named))
        {
            return false;
        }

        var today = DateOnly.FromDayNumber(DateOnly.FromDateTime(DateTime.UnixEpoch).DayNumber + (int)call.Today);
        return Enumerable.Range(-DaysOff, (2 * DaysOff) + 1)
            .Select(today.AddDays)
            .Any(day => day.AddDays(DayOfWeek.Monday - day.DayOfWeek) == named);
    }

    /// <summary>The records that have at least so many fields, in order.</summary>
    private static IEnumerable<string[]> Records(JsonObject config, string key, int fieldsAtLeast) =>
        from record in $"{config[key]}".Split('_')
        let fields = record.Split(':')
        where fields.Length >= fieldsAtLeast
        select fields;

    private static decimal Yuan(string field) =>
        decimal.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out var yuan) ? yuan : 0;

    private static long Fen(string field) => GameCall.ToFen(Yuan(field));

    private static long Number(string field) =>
        long.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
