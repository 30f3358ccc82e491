/*
 * Checks how a label gets its final words: the placeholders are filled from the language table for
 * the current mode, %s takes the value, and bound labels are refilled when the table changes. The
 * constructor installs a small English table through TextFiles after the player has started.
 * Labels are made with the text "template", so an untouched one can be recognised.
 */
namespace Gorvindle.Client.Tests;

public sealed class LabelTextTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    /// <summary>
    /// The points words for ZQ and QT are Base64 encoded here and then scrambled by TextFiles,
    /// because they are stored in both layers.
    /// </summary>
    public LabelTextTests() => TextFiles.StartSdk(
        sdk: """
            { "HB": 'bag', "TX": 'Withdraw', "DW": ' yuan', "ZQ": 'earn', "QT": 'Claim', "JF": ' points',
              "LQ": 'Redeem', "TIPS_1": '%s and %s%y' }
            """,
        points: $$"""{ "ZQ": '{{CommFun.Base64Encode("win")}}', "QT": '{{CommFun.Base64Encode("Take")}}' }""");

    public void Dispose() => _player.Dispose();

    /// <summary>
    /// In points mode %h and %y both use JF, " points": its leading space is kept after the number
    /// but dropped for %h. %t changes from TX to LQ.
    /// </summary>
    [Theory]
    [InlineData(false, "bag,Withdraw,3 yuan,earn,Claim")]
    [InlineData(true, "points,Redeem,3 points,win,Take")]
    public void PlaceholdersBecomeTheWordsOfTheMode(bool isPointsMode, string expected)
    {
        TextFiles.SetPointsMode(isPointsMode);
        var label = NewLabel();

        CommFun.SetLabel(label, "%h,%t,%s%y,%z,%q", 3);

        Assert.Equal(expected, label.Text);
    }

    /// <summary>
    /// Without a format two decimals are used, so "2.00" becomes "2.0", and text that is no number
    /// counts as 0. F1 output already has one decimal and keeps its zero.
    /// </summary>
    [Theory]
    [InlineData("2.00", null, "2.0")]
    [InlineData(2.25f, "F2", "2.25")]
    [InlineData(2, "F1", "2.0")]
    [InlineData("many", null, "0.0")]
    public void OnlyTwoDecimalsLoseATrailingZero(object value, string? format, string expected)
    {
        var label = NewLabel();

        CommFun.SetLabel(label, "%s", value, format);

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void BoundLabelsFollowTheTableWhenHiddenOrCloned()
    {
        var label = NewLabel().Says(ESDKLanguage.TIPS_1, "2");
        var clone = label.Node.Clone(_player.Canvas).Require<Label>();
        Assert.Equal("2 and 2 yuan", label.Text);
        // Hidden before the update on purpose: both labels must still be refilled, with the value
        // 2 they were given earlier.
        label.Node.Active = false;

        Language.FillRemoteLanguage("TIPS_1:%s left");

        Assert.Equal(["2 left", "2 left"], [label.Text, clone.Text]);
    }

    [Fact]
    public void AnUpdateForOneKeyRefillsOnlyItsFirstLabel()
    {
        Label[] labels = [NewLabel(), NewLabel()];
        var items = labels.Select(label => new LangItem<ESDKLanguage> { text = label, elang = ESDKLanguage.TIPS_1 });
        _player.Canvas.Add(new LangCompt_M1 { m_TextList = [.. items] });

        EventMgr.ins.send(EVENT_KEY.LANGUAGE_UPDATE, new EventParam(ESDKLanguage.TIPS_1, 5));

        // The second label has its words filled in but still shows its bare %s, since the event's
        // value goes to the first match only.
        Assert.Equal(["5 and 5 yuan", "%s and %s yuan"], labels.Select(label => label.Text));
    }

    /// <summary>
    /// HB has a text and replaces the label's own; TIPS_2 has none, so "template" stays.
    /// </summary>
    [Theory]
    [InlineData(ESDKLanguage.HB, "bag")]
    [InlineData(ESDKLanguage.TIPS_2, "template")]
    public void ALabelFilledOnceKeepsItsOwnTextWhenTheKeyHoldsNothing(ESDKLanguage key, string expected)
    {
        var label = NewLabel();

        label.Node.Add(new LangTextCompt { templateStr = key });

        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void ARememberedTextIsShownAgainWithANewValue()
    {
        var label = NewLabel().Says(ESDKLanguage.TIPS_1);
        // Stores the text with its %s marks, so a later value can be put in; 1.5 as F2 gives
        // "1.50", shown as "1.5".
        label.Node.Require<LangCompt_M1>().InitLangNew();

        CustomText.SetLabel(label, 1.5f, "F2");

        Assert.Equal("1.5 and 1.5 yuan", label.Text);
    }

    private Label NewLabel() => _player.Canvas.Body("template");
}
