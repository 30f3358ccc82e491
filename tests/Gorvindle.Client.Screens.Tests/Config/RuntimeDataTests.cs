/*
 * Checks the rules in RuntimeData that decide what the player is shown: cross-promotion draws, box
 * registration, invite data, interstitials, notices and the filling of objects from JSON. The
 * field starts an empty player, then the constructor calls InitLocal, which must come before
 * Configure because that writes into CorvaneSDK.Config. Tests steer the rules through config keys,
 * Storage and the phone's clock.
 */
namespace Gorvindle.Client.Tests;

public sealed class RuntimeDataTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public RuntimeDataTests() => CorvaneSDK.InitLocal();

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// Items are told apart by weight, so the weights in one list must differ. Weight 0 is never
    /// drawn, and a list of zeros gives null. Each call replaces the list, so an item left from an
    /// earlier call would show up as an extra weight.
    /// </summary>
    [Fact]
    public void EveryDrawPicksAnItemOfTheCurrentList()
    {
        Assert.Equal([1, 2], DrawnWeights(1, 0, 2));
        Assert.Equal([50, 60], DrawnWeights(50, 60));
        Assert.Equal([1], DrawnWeights(1));
        Assert.Equal([null], DrawnWeights(0, 0));
    }

    /// <summary>
    /// Calendar days at +08:00 count, not elapsed hours: 47 h 50 min across a month's end still
    /// lasts, while 24 h 10 min that touches three dates does not. The last case has the same day
    /// number a month later.
    /// </summary>
    [Theory]
    [InlineData("2026-03-11 00:05", "2026-03-11 23:55", true)]
    [InlineData("2026-01-31 00:05", "2026-02-01 23:55", true)]
    [InlineData("2026-03-09 23:55", "2026-03-11 00:05", false)]
    [InlineData("2026-02-11 12:00", "2026-03-11 12:00", false)]
    public void ABoxRegistrationLastsThroughTheNextDay(string registered, string now, bool lasts)
    {
        var seconds = (int)DateTimeOffset.Parse($"{registered} +08:00").ToUnixTimeSeconds();
        Storage.setInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME, seconds);
        _player.Phone.Clock.Now = DateTimeOffset.Parse($"{now} +08:00");

        Assert.Equal(lasts, RuntimeData.IsSurpriseBoxCanEnter());
        // The check also clears an expired registration, so it changes storage when it answers
        // false.
        Assert.Equal(lasts ? seconds : 0, Storage.getInt(LOCALKEY.SURPRISE_BOX_ENTER_TIME));
    }

    [Fact]
    public void OnlyThePlayersOwnApprenticesAreCached()
    {
        var own = new InvitChildrenData(Parse("""{"children":[{"id":"a","invitRewards":1.5},{"id":"b"}]}"""));
        var (answers, changes) = (0, 0);
        EventMgr.ins.register(EVENT_KEY.CHILD_COUNT_CHANGED, _ => changes++, this);

        RuntimeData.ReceiveInvitChildren("me", "me", own, _ => answers++);
        // Data asked for another player, "a", still reaches its callback but must not replace the
        // cached list or raise the event.
        RuntimeData.ReceiveInvitChildren("a", "me", new InvitChildrenData([]), _ => answers++);
        Assert.Equal((own, 2, 2, 1), (CorvaneSDK.InvitChildrenData, RuntimeData.ApprenticeCount, answers, changes));

        // A null answer empties the cache, so the count becomes null, meaning unknown, and not 0.
        // The callback may be null too.
        RuntimeData.ReceiveInvitChildren("me", "me", null, null);
        Assert.Null(RuntimeData.ApprenticeCount);
    }

    [Fact]
    public void TheInviteSummaryIsServedFromTheCacheUnlessForced()
    {
        List<float?> balances = [];
        RuntimeData.ReceiveInvitRewards(new ApprenticeData(Parse("""{"invitBalance":2.5}""")), null);
        RuntimeData.ApprenticeQueryInvitRewards(data => balances.Add(data?.invitBalance));
        // A forced query drops the cached summary and does not answer at once, which is why
        // balances holds one value.
        RuntimeData.ApprenticeQueryInvitRewards(data => balances.Add(data?.invitBalance), isForcedReq: true);

        Assert.Equal([2.5f], balances);
        Assert.Null(CorvaneSDK.ApprenticeData);
    }

    /// <summary>
    /// The first number is the lowest stage and the second the count of missed videos needed. With
    /// the third number left out, nothing is shown even when both are met.
    /// </summary>
    [Theory]
    [InlineData("5,2,1", 5, 2, true)]
    [InlineData("5,2,1", 4, 2, false)]
    [InlineData("5,2,1", 5, 1, false)]
    [InlineData("5,2", 5, 2, false)]
    public void AnInterstitialNeedsTheStageAndTheMissedVideos(string pacing, int stage, int missed, bool shows)
    {
        Configure("IsOpenInterstitialAds", 1);
        Configure("InterstitialAdsOpt", pacing);
        Storage.setInt(LOCALKEY.MAX_LEVEL, stage);
        RuntimeData.TotalNoWatchVideo = missed;

        Assert.Equal(shows, RuntimeData.IsCanShowInterstitial());
    }

    [Fact]
    public void EachPlaceOfCrossPromotionHasItsOwnVideoCount()
    {
        Configure("IsOpenPushGame", 1);
        Configure("PushLimitADCT", "3,4");
        Storage.setInt(LOCALKEY.SHOW_AD_CT, 3);
        // An empty list keeps the banner off although the video count is reached.
        Promote();
        Assert.False(RuntimeData.IsCanShowPushBanner());

        Promote(1);
        Assert.True(RuntimeData.IsCanShowPushBanner());
        // With 3 videos shown, place 0 needs 3 and passes, place 1 needs 4 and fails, and place 2
        // has no number and stays off.
        Assert.Equal([true, false, false], Enumerable.Range(0, 3).Select(RuntimeData.IsCanShowPushInsert));
    }

    [Fact]
    public void ANoticeIsDueUntilItIsDismissed()
    {
        Configure("IsOpenRedBag", 1);
        Configure("NotifyMsg", "7;title;text");
        Assert.True(RuntimeData.IsShowNotify());

        // The dismissal is stored under "nf-" plus the first part of NotifyMsg.
        Storage.setBool("nf-7", true);
        Assert.False(RuntimeData.IsShowNotify());
    }

    /// <summary>
    /// Values are taken in the order of the JSON. The unknown name is passed over, 1.5 leaves the
    /// int at 7 without stopping, and 2 becomes the text "2". "x" in Numbers then ends the run with
    /// one logged error: Numbers stays null, not half filled, and Title is never reached.
    /// </summary>
    [Fact]
    public void FieldsAreFilledUpToTheFirstValueThatDoesNotFit()
    {
        var sheet = new Sheet();
        RuntimeData.ParseDataInsertToObj(
            sheet, Parse("""{"other":1,"Count":1.5,"Words":["a",2],"Numbers":[1,"x"],"Title":"late"}"""));

        Assert.Equal((7, null, null), (sheet.Count, sheet.Numbers, RuntimeData.GetDataToObj(sheet, "Title")));
        Assert.Equal(["a", "2"], sheet.Words!);
        Assert.Single(_player.Phone.Log.TakeErrors("10000"));
    }

    private static JsonObject Parse(string text) => Json.Parse(text)!.AsObject();

    private static void Configure(string key, JsonNode value) => CorvaneSDK.Config!.ManuallySetConf(key, value);

    private static void Promote(params int[] weights) => Configure(
        "PushGamesNew", new JsonArray([.. weights.Select(weight => Parse($$"""{"IsShow":1,"Weight":{{weight}}}"""))]));

    /// <summary>
    /// Returns the distinct weights seen in 100 draws, sorted with null first. That is enough draws
    /// to make missing a weight of 1 in 3 practically impossible.
    /// </summary>
    private static int?[] DrawnWeights(params int[] weights)
    {
        Promote(weights);
        var draws = Enumerable.Range(0, 100).Select(_ => RuntimeData.GetPushDataFromWeight()?.Weight);
        return [.. draws.Distinct().Order()];
    }

    /// <summary>
    /// Field names must match the JSON names. The default 7 makes an unwritten Count visible.
    /// </summary>
    public sealed class Sheet
    {
        public int Count = 7;
        public string? Title;
        public string[]? Words;
        public int[]? Numbers;
    }
}
