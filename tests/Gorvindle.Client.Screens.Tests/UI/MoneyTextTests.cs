/*
 * Checks that money reads the same wherever it is shown, with the phone's language deciding the
 * decimals and points mode the unit word. The first two tests compare formatted texts directly;
 * the last opens a real panel and taps one of its bags.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class MoneyTextTests
{
    /// <summary>
    /// The same amount through each road to the screen: the formatter, a shipped text whose amount stands before the
    /// money word, a gain written with two decimals, and a counter beside its icon.
    /// </summary>
    [Theory]
    [InlineData(Tongue.Chinese, false, "0.3元", "+0.3元", "余额：0.3元", "+0.3", "12.5")]
    [InlineData(Tongue.English, false, "0.30 yuan", "+0.30 yuan", "Balance: 0.30 yuan", "+0.30", "12.50")]
    [InlineData(Tongue.Chinese, true, "0.3积分", "+0.3积分", "余额：0.3积分", "+0.3", "12.5")]
    [InlineData(Tongue.English, true, "0.30 points", "+0.30 points", "Balance: 0.30 points", "+0.30", "12.50")]
    public void AnAmountReadsOneWayInEachLanguage(
        Tongue tongue, bool isPointsMode, string amount, string gain, string balance, string twoDecimals,
        string counter)
    {
        using var player = Player.StartEmpty(new Phone { Tongue = tongue });
        // The SDK keeps a language of its own beside the phone's, so both are set, and this one
        // before InitLocal.
        CvAppConfig.Ins.Language = tongue == Tongue.Chinese ? ELanguage.CN : ELanguage.EN;
        CorvaneSDK.InitLocal();
        TextFiles.SetPointsMode(isPointsMode);
        var (label, note) = (player.Canvas.Body(""), player.Canvas.Body(""));

        CommFun.SetLabel(label, Language.G_BALANCE2, 0.3f);
        // The caller asks for two decimals, yet Chinese shows +0.3 and only English +0.30: the
        // language's rule wins over the format.
        CommFun.SetLabel(note, "+%s", 0.3f, "F2");

        Assert.Equal(
            (amount, gain, balance, twoDecimals, counter),
            (MoneyText.Of(0.3f), MoneyText.Gain(0.3f), label.Text, note.Text, MoneyText.Digits(12.5m)));
    }

    /// <summary>Fen, floats that miss their decimal, and the thousandths that the game-side store keeps.</summary>
    [Theory]
    [InlineData(Tongue.Chinese, "0.01|0.99|1|0.3|0.1|0.005|-0.3|123456.78")]
    [InlineData(Tongue.English, "0.01|0.99|1.00|0.30|0.10|0.005|-0.30|123456.78")]
    public void AmountsKeepTheirValueToTheLastDigitShown(Tongue tongue, string expected)
    {
        using var player = Player.StartEmpty(new Phone { Tongue = tongue });

        // The two inexact floats come out as 0.3 and 0.1 in Chinese, 0.30 and 0.10 in English. 100
        // fen is 1 or 1.00, while 0.005 keeps its third decimal in both.
        string[] shown =
        [
            MoneyText.DigitsOfFen(1), MoneyText.DigitsOfFen(99), MoneyText.DigitsOfFen(100),
            MoneyText.Digits(0.1f + 0.2f), MoneyText.Digits(0.099999994f), MoneyText.Digits(0.005m),
            MoneyText.Digits(-0.3m), MoneyText.Digits(123456.78m),
        ];
        Assert.Equal(expected, string.Join('|', shown));
    }

    [Fact]
    public void TheWelcomeBagsSpeakEnglishInEnglish()
    {
        using var player = Player.StartPlaying(new Phone { Tongue = Tongue.English });
        var panel = PanelHongBao03.Create();
        panel.SetInit();
        player.Step();

        player.Tap(panel.m_items[0]);
        player.Step();

        // The two labels change roles when a bag is opened: the tapped bag has its amount in
        // m_money and the word in m_money2, the untouched one has its amount in m_money2. The
        // patterns fix the form only, not the sum.
        var (opened, closed) = (panel.m_items[0], panel.m_items[1]);
        Assert.Equal("Claimed", opened.m_money2.Text);
        Assert.Matches(@"^\d+\.\d\d yuan$", opened.m_money.Text);
        Assert.Matches(@"^\d+\.\d\d yuan$", closed.m_money2.Text);
    }
}
