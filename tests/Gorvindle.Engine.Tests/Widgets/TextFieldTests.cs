/*
 * Types, pastes, composes and clicks into a text field through the driver and checks its text,
 * label and focus. The constructor makes the field and taps it, as keys go to the field that has
 * the focus, and xUnit runs it anew for each test case. Some tests type "|" to show where the
 * caret stands.
 */
namespace Gorvindle.Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly Driver _driver = Driver.StartEmpty();
    private readonly TextField _field;

    public TextFieldTests()
    {
        // Every test types into a clone, which must have parts and text of its own.
        _field = TextField.AddTo(_driver.Canvas.Child("field").Sized(300, 80).Hidden()).Node
            .Clone(_driver.Canvas).Require<TextField>();
        _field.Node.Active = true;
        _driver.Tap(_field);
    }

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The emoji takes two UTF-16 units, yet a Backspace, Delete or arrow key has to treat it as
    /// one character. In the last case both deletions meet an end of the text and change nothing.
    /// </summary>
    [Theory]
    [InlineData("a😀|", Key.Backspace)]
    [InlineData("a|b", Key.Left, Key.Backspace)]
    [InlineData("a|b", Key.Home, Key.Right, Key.Delete)]
    [InlineData("a|😀b", Key.Left, Key.Left)]
    [InlineData("a😀b|", Key.Home, Key.Backspace, Key.End, Key.Delete)]
    public void KeysWorkOnWholeCharacters(string expected, params Key[] keys)
    {
        _driver.Type("a😀b");
        foreach (var key in keys)
        {
            _driver.PressKey(key);
        }

        _driver.Type("|");

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void PastingObeysTheFilterAndTheLimitAndAMaskedTextStaysInside()
    {
        (_field.IsDigitsOnly, _field.CharacterLimit, _field.IsMasked) = (true, 4, true);
        _driver.Type("99");
        Platform.Clipboard = "1 2x\n345";

        _driver.PressKey(Key.A, KeyModifiers.Command);
        // Copying must leave the clipboard alone here, or the paste would bring back 99. The
        // filter comes before the limit: 12345 is cut to 1234, whereas cutting first would leave
        // just 12.
        _driver.PressKey(Key.C, KeyModifiers.Command);
        _driver.PressKey(Key.V, KeyModifiers.Command);

        Assert.Equal(("1234", "****"), (_field.Text, _field.Label.Text));
    }

    [Fact]
    public void ACompositionShowsInlineButCountsOnlyOnceFinished()
    {
        List<string> events = [];
        _field.Text = "ab";
        _field.Changed += events.Add;
        _field.Submitted += text => events.Add($"submitted {text}");
        _driver.PressKey(Key.Left);

        _driver.World.Input.Compose("ni");
        // While a composition is open, Backspace is not the field's to handle, so "ni" stays and
        // no change is reported.
        _driver.PressKey(Key.Backspace);
        Assert.Equal("anib", _field.Label.Text);
        _driver.Type("你");
        _driver.PressKey(Key.Enter);

        Assert.Equal(["a你b", "submitted a你b"], events);
        Assert.Null(Keyboard.Focus);
    }

    [Fact]
    public void ALongTextScrollsToTheCaretAndAClickPlacesIt()
    {
        const string Text = "<size=9>and a good deal more than fits</size>";
        Assert.True(_field.Placeholder.Node.Active);
        _driver.Type(Text);
        Assert.False(_field.Placeholder.Node.Active);
        Assert.Equal(Text, _field.Label.PlainText);
        Assert.InRange(_field.Caret.Node.WorldRect.Right, 140, 150.1f);

        _driver.PressKey(Key.Home);
        // The field's left edge is at -150, so one unit past the width of "<si" puts the caret
        // after the i.
        _driver.Tap(new Vector2(-150 + _field.Label.Measure("<si") + 1, 0));
        _driver.Type("|");
        Assert.StartsWith("<si|ze", _field.Text, StringComparison.Ordinal);

        _driver.Tap(new Vector2(400));
        Assert.Null(Keyboard.Focus);
    }
}
