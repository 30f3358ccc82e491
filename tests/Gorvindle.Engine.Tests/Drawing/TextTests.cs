namespace Gorvindle.Engine.Tests;

public class TextTests
{
    [Theory]
    [InlineData("open the red bag", 90, "open the|red bag")]
    [InlineData("打开红包领取奖励", 62, "打开红|包领取|奖励")]
    [InlineData("打开红，领取", 62, "打开|红，领|取")]
    [InlineData("领取12.50元", 70, "领取|12.50|元")]
    [InlineData("a\n\nb", 500, "a||b")]
    [InlineData("http://ab.cn/pages/?ic=1", 150, "http://ab.cn/|pages/?ic=1")]
    [InlineData("x 1/25", 50, "x|1/25")]
    [InlineData("x Ma</lo", 70, "x|Ma</lo")]
    [InlineData("<color=#ff0000>红</color><size=40>包</size>1<2", 62, "红包|1<2")]
    public void BreaksWhereAReaderExpects(string text, float width, string expected)
    {
        var layout = TextLayout.For(new TextLayout.Request(text, 20, 1, width, 1, ReadTags: true));

        Assert.Equal(
            expected, string.Join('|', layout.Lines.Select(line => string.Concat(line.Glyphs.Select(g => g.Rune)))));
    }

    [Fact]
    public void ALabelKnowsItsSizeAtOnceAndShrinksBeforeItOverflows()
    {
        using var driver = Driver.StartEmpty();
        var label = new Node("label").Sized(100, 50).Add(new Label { Text = "红包红包", FontSize = 40 });
        Assert.Equal(160, label.PreferredSize.X, 0.5);
        Assert.Equal(96, label.PreferredSize.Y, 0.5);
        Assert.True(label.Overflows);

        label.MinFontSize = 20;
        Assert.False(label.Overflows);
        Assert.InRange(label.ShownFontSize, 23, 25);
    }

    [Fact]
    public void TagsColourTheTextUnlessTheyAreTurnedOff()
    {
        using var driver = Driver.StartEmpty();
        var label = driver.Canvas.Child("label").Add(new Label { Text = "<color=#00ff00>一</color>", FontSize = 300 });
        Assert.Equal(SkiaSharp.SKColors.Lime, driver.Camera.ColorAt(Vector2.Zero));

        label.ReadsTags = false;
        Assert.Equal(label.Text, label.PlainText);
    }
}
