/*
 * Checks where text is broken into lines, how a label measures and shrinks itself, and whether
 * colour tags are read or shown as text.
 */
namespace Gorvindle.Engine.Tests;

public class TextTests
{
    [Theory]
    [InlineData("open the red box", 90, "open the|red box")]
    [InlineData("打开盒子领取奖励", 62, "打开盒|子领取|奖励")]
    [InlineData("打开盒，领取", 62, "打开|盒，领|取")]
    [InlineData("跑了12.50米", 70, "跑了|12.50|米")]
    [InlineData("a\n\nb", 500, "a||b")]
    [InlineData("http://ab.cn/pages/?ic=1", 150, "http://ab.cn/|pages/?ic=1")]
    [InlineData("x 1/25", 50, "x|1/25")]
    [InlineData("x Ma</lo", 70, "x|Ma</lo")]
    [InlineData("<color=#ff0000>盒</color><size=40>子</size>1<2", 62, "盒子|1<2")]
    public void BreaksWhereAReaderExpects(string text, float width, string expected)
    {
        // At size 20 a Chinese character is 20 wide, so a width of 62 holds three. A comma may not
        // begin a line, which is why "盒" moves down together with "，".
        var layout = TextLayout.For(new TextLayout.Request(text, 20, 1, width, 1, ReadTags: true));

        Assert.Equal(
            expected, string.Join('|', layout.Lines.Select(line => string.Concat(line.Glyphs.Select(g => g.Rune)))));
    }

    [Fact]
    public void ALabelKnowsItsSizeAtOnceAndShrinksBeforeItOverflows()
    {
        using var driver = Driver.StartEmpty();
        var label = new Node("label").Sized(100, 50).Add(new Label { Text = "盒子盒子", FontSize = 40 });
        Assert.Equal(160, label.PreferredSize.X, 0.5);
        Assert.Equal(96, label.PreferredSize.Y, 0.5);
        Assert.True(label.Overflows);

        // Four characters at size 40 need 160, but the box is 100 wide; 40 * 100 / 160 = 25 is the
        // largest size that fits them in one row.
        label.MinFontSize = 20;
        Assert.False(label.Overflows);
        Assert.InRange(label.ShownFontSize, 23, 25);
    }

    [Fact]
    public void TagsColourTheTextUnlessTheyAreTurnedOff()
    {
        using var driver = Driver.StartEmpty();
        var label = driver.Canvas.Child("label").Add(new Label { Text = "<color=#00ff00>一</color>", FontSize = 300 });
        // At size 300 the character's single horizontal stroke covers the canvas centre, where the
        // colour is read.
        Assert.Equal(SkiaSharp.SKColors.Lime, driver.Camera.ColorAt(Vector2.Zero));

        label.ReadsTags = false;
        Assert.Equal(label.Text, label.PlainText);
    }
}
