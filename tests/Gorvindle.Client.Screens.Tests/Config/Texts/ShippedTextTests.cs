/*
 * Checks the texts that ship with the game, so no test files are installed here. Each Chinese
 * entry is compared with the English one under the same key, and its characters are looked up in
 * the game's typeface. A second test switches the money mode and checks the words that the
 * placeholders turn into.
 */
using System.Text.RegularExpressions;

namespace Gorvindle.Client.Tests;

public sealed class ShippedTextTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("LanguageConfig")]
    [InlineData("GameLangConfig/gorvindle")]
    [InlineData("ScoreLangConfig")]
    public void EveryTextFitsAKnownKeyTakesTheSameValuesInBothLanguagesAndCanBeDrawn(string file)
    {
        var (chinese, english) = (Read(ELanguage.CN, file), Read(ELanguage.EN, file));

        Assert.NotEmpty(chinese);
        Assert.All(chinese.Select(entry => entry.Key), key =>
        {
            var fits = chinese[key] is JsonArray ? Language.IsListKey(key) : Language.IsTextKey(key);
            Assert.True(fits, "The table has no such key, or it holds another kind of value.");

            var (cn, en) = (TextsOf(chinese[key]), TextsOf(english[key]));
            // Compared text by text, so lists must have the same length in both languages and each
            // pair must take the same values.
            Assert.Equal(cn.Select(ValueMarks), en.Select(ValueMarks));
            AssertDrawable(string.Concat([.. cn, .. en]));
        });
    }

    [Theory]
    [InlineData(ELanguage.CN, "红包,提现,1元,赚游戏币,抢提", "积分,领取,1积分,赚积分,领取")]
    [InlineData(
        ELanguage.EN, "red bag,Withdraw,1 yuan,earn play money,Claim", "points,Redeem,1 points,earn points,Collect")]
    public void ThePlaceholderWordsSurvivePackingInBothModes(ELanguage language, string cash, string points)
    {
        const string Placeholders = "%h,%t,1%y,%z,%q";
        // The language must be set before InitLocal, which loads the files for it.
        CvAppConfig.Ins.Language = language;
        CorvaneSDK.InitLocal();

        TextFiles.SetPointsMode(true);
        Assert.Equal(points, CommFun.FillWords(Placeholders));
        AssertDrawable(points);

        // Switching back after points mode also shows that the cash words return.
        TextFiles.SetPointsMode(false);
        Assert.Equal(cash, CommFun.FillWords(Placeholders));
    }

    /// <summary>
    /// Goes by runes, so a character made of two UTF-16 units is looked up as one. Line breaks are
    /// left out, as they need no glyph.
    /// </summary>
    private static void AssertDrawable(string text) =>
        Assert.DoesNotContain(text.EnumerateRunes(), rune => rune.Value != '\n' && !Typeface.HasGlyph(rune.Value));

    private static JsonObject Read(ELanguage language, string file) =>
        Json.Parse(LoadMgr.ins.GetBaseStrByPath($"Corvane/Config/Language{language}/{file}")!)!.AsObject();

    /// <summary>
    /// Gives a single text as a list of one, so both kinds of entry are compared the same way.
    /// </summary>
    private static string[] TextsOf(JsonNode? value) =>
        value is JsonArray list ? [.. list.SelectMany(TextsOf)] : [Language.Decode(value.ToText())];

    /// <summary>
    /// Repeats and order are dropped, since a translation may move or repeat a value: "%s2 of %s1"
    /// and "%s1, %s2" both give "%s1%s2".
    /// </summary>
    private static string ValueMarks(string text) =>
        string.Concat(Regex.Matches(text, @"%s\d?").Select(mark => mark.Value).Distinct().Order());
}
