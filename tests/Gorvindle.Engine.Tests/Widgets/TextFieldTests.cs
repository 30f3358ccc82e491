namespace Gorvindle.Engine.Tests;

public sealed class TextFieldTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();
    private readonly TextField _field;

    public TextFieldTests()
    {
        // Every test types into a clone, which must have parts and text of its own.
        _field = TextField.AddTo(_player.Canvas.Child("field").Sized(300, 80).Hidden()).Node
            .Clone(_player.Canvas).Require<TextField>();
        _field.Node.Active = true;
        _player.Tap(_field);
    }

    public void Dispose() => _player.Dispose();

    [Theory]
    [InlineData("a😀|", Key.Backspace)]
    [InlineData("a|b", Key.Left, Key.Backspace)]
    [InlineData("a|b", Key.Home, Key.Right, Key.Delete)]
    [InlineData("a|😀b", Key.Left, Key.Left)]
    [InlineData("a😀b|", Key.Home, Key.Backspace, Key.End, Key.Delete)]
    public void KeysWorkOnWholeCharacters(string expected, params Key[] keys)
    {
        _player.Type("a😀b");
        foreach (var key in keys)
        {
            _player.PressKey(key);
        }

        _player.Type("|");

        Assert.Equal(expected, _field.Text);
    }

    [Fact]
    public void PastingObeysTheFilterAndTheLimitAndAMaskedTextStaysInside()
    {
        (_field.IsDigitsOnly, _field.CharacterLimit, _field.IsMasked) = (true, 4, true);
        _player.Type("99");
        Platform.Clipboard = "1 2x\n345";

        _player.PressKey(Key.A, KeyModifiers.Command);
        _player.PressKey(Key.C, KeyModifiers.Command);
        _player.PressKey(Key.V, KeyModifiers.Command);

        Assert.Equal(("1234", "****"), (_field.Text, _field.Label.Text));
    }

    [Fact]
    public void ACompositionShowsInlineButCountsOnlyOnceFinished()
    {
        List<string> events = [];
        _field.Text = "ab";
        _field.Changed += events.Add;
        _field.Submitted += text => events.Add($"submitted {text}");
        _player.PressKey(Key.Left);

        _player.World.Input.Compose("ni");
        _player.PressKey(Key.Backspace);
        Assert.Equal("anib", _field.Label.Text);
        _player.Type("你");
        _player.PressKey(Key.Enter);

        Assert.Equal(["a你b", "submitted a你b"], events);
        Assert.Null(Keyboard.Focus);
    }

    [Fact]
    public void ALongTextScrollsToTheCaretAndAClickPlacesIt()
    {
        const string Text = "<size=9>and a good deal more than fits</size>";
        Assert.True(_field.Placeholder.Node.Active);
        _player.Type(Text);
        Assert.False(_field.Placeholder.Node.Active);
        Assert.Equal(Text, _field.Label.PlainText);
        Assert.InRange(_field.Caret.Node.WorldRect.Right, 140, 150.1f);

        _player.PressKey(Key.Home);
        _player.Tap(new Vector2(-150 + _field.Label.Measure("<si") + 1, 0));
        _player.Type("|");
        Assert.StartsWith("<si|ze", _field.Text, StringComparison.Ordinal);

        _player.Tap(new Vector2(400));
        Assert.Null(Keyboard.Focus);
    }
}
