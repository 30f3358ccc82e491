/*
 * Checks that options equal in value are accepted again, while a different canvas width or secret
 * word throws.
 */
namespace Gorvindle.Engine.Tests;

public sealed class EngineOptionsTests
{
    [Fact]
    public void TheSameOptionsMayBeHandedInAgainButNoOthers()
    {
        EngineOptions.Apply(Driver.PlainOptions with { SecretNames = new() });

        Assert.Throws<InvalidOperationException>(() => EngineOptions.Apply(Driver.PlainOptions with { CanvasWidth = 901 }));
        Assert.Throws<InvalidOperationException>(
            () => EngineOptions.Apply(Driver.PlainOptions with { SecretNames = new() { Words = ["pin"] } }));
        // The refused options leave no trace: the width is 900, not 901, and "pin" is not masked.
        Assert.Equal((new Vector2(900, 1600), "pin=1"), (Screen.Size, LogMask.Apply("pin=1")));
    }
}
