namespace Gorvindle.Client.Tests.Gameplay;

public sealed class MoveDownTests
{
    // A brick is a letter, its column and its row, and perhaps its width and height:
    // m moves, p stands still and lets others pass, F stands still and holds its stack.
    [Theory]
    [InlineData("", "")]
    [InlineData("m05", "05>4")]
    [InlineData("m02", "02>1 warning")]
    [InlineData("m01 m12 m25", "lost")]
    [InlineData("p01 F11", "")]
    [InlineData("m03 m04 m05", "03>2 04>3 05>4")]
    [InlineData("m04 p03", "04>2")]
    [InlineData("m05 m04 p03", "04>2 05>4")]
    [InlineData("m04 p03 p02", "04>1")]
    [InlineData("m04 p03 p02 p01", "lost")]
    [InlineData("F03 m04 m06", "06>5")]
    [InlineData("F01 p02 m03 m04", "")]
    [InlineData("m0322 m15", "03>2 15>4")]
    [InlineData("m0322 p12", "lost")]
    [InlineData("m0622 p15", "06>3")]
    [InlineData("m0622 p15 p04", "06>2")]
    [InlineData("F02 m0322 m15", "")]
    [InlineData("F0222 m14 m24", "24>3")]
    [InlineData("m0322 F12", "")]
    [InlineData("m0522 F12", "")]
    [InlineData("m0522 p12", "05>4")]
    public void Bricks_fall_pass_hold_or_lose(string board, string expected)
    {
        var plan = new MoveDown([.. board.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Brick)], 3);

        var moves = string.Concat(plan.Moves.Select(move => $"{move.X}{move.Y}>{move.Y - move.Rows} "));
        Assert.Equal(expected, (moves + (plan.IsLastShot ? "warning" : "") + (plan.IsLost ? "lost" : "")).Trim());
    }

    private static MovingBrick Brick(string text)
    {
        var digits = text[1..].PadRight(4, '0').Select(digit => digit - '0').ToArray();
        return new MovingBrick(digits[0], digits[1], (digits[2], digits[3]), text[0] == 'm', text[0] == 'F');
    }
}
