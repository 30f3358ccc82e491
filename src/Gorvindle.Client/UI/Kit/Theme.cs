namespace Gorvindle.Client.UI;

/// <summary>Every colour, text size and measure of the kit, in the units of a 720 × 1280 sheet.</summary>
/// <remarks>
/// Reward panels already stand under a root that is scaled by <see cref="SheetScale"/>, and use the kit directly.
/// A screen that stands on the 1080 × 1920 canvas puts its kit pieces on <c>root.Sheet()</c>.
/// </remarks>
public static class Theme
{
    public const float SheetWidth = 720;
    public const float SheetHeight = 1280;
    public const float SheetScale = 1.5f;

    public const float NumberSize = 64;
    public const float TitleSize = 38;
    public const float HeadingSize = 30;
    public const float BodySize = 24;

    /// <summary>The smallest text, 28.5 canvas units; text that shrinks to fit stops here too.</summary>
    public const float NoteSize = 19;

    public const float CardRadius = 44;
    public const float ButtonRadius = 28;
    public const float TileRadius = 20;
    public const float Capsule = 1000;

    public const float Gap = 12;
    public const float Margin = 24;
    public const float CardWidth = 620;
    public const float ContentWidth = 540;
    public const float RowHeight = 100;

    /// <summary>How far the main screen's bottom bar reaches up from the foot of the sheet.</summary>
    public const float BottomBarReach = 72;

    /// <summary>How far the stage screen's props reach up from the foot of the sheet, and where they end.</summary>
    public const float PropBarReach = 290;

    /// <inheritdoc cref="PropBarReach"/>
    public const float PropBarFoot = 150;

    /// <summary>The room at the foot of a tall card where its play-money line sits, under its content.</summary>
    public const float PlayMoneyFoot = 56;

    public static readonly Color Ink = Color.Rgb(0x6B3410);
    public static readonly Color SoftInk = Color.Rgb(0x96643A);
    public static readonly Color RedInk = Color.Rgb(0xE0242F);
    public static readonly Color LightInk = Color.Rgb(0xFFFFFF);
    public static readonly Color SoftLightInk = Color.Rgb(0xC9C3F5);
    public static readonly Color GoldInk = Color.Rgb(0xFFE75E);

    public static readonly Color Dim = Color.Rgb(0x0E0826).WithAlpha(0.78f);
    public static readonly Color Shade = Color.Rgb(0x1A0B33);
    public static readonly Color SkyTop = Color.Rgb(0x4A35B8);
    public static readonly Color SkyFoot = Color.Rgb(0x1B1452);

    /// <summary>Green: go on.</summary>
    public static readonly Tone Go = Shades(0xA5EE45, 0x45BA1F, 0x2F9118, 0x1C6112);

    /// <summary>Red: a reward, and closing.</summary>
    public static readonly Tone Reward = Shades(0xFF8063, 0xEE2B38, 0xB8142C, 0x7D0A1E);

    /// <summary>Gold: a prize or a price.</summary>
    public static readonly Tone Gold = Shades(0xFFE45E, 0xFFA716, 0xDB790A, 0x8F4205);

    /// <summary>Blue: the second choice, and plain information.</summary>
    public static readonly Tone Calm = Shades(0x6FD8FF, 0x2890F2, 0x1A68C9, 0x123F8F);

    /// <summary>Violet: the game's own controls.</summary>
    public static readonly Tone Royal = Shades(0xB48CFF, 0x7549EC, 0x5430BF, 0x2E1778);

    /// <summary>Grey: not yet.</summary>
    public static readonly Tone Disabled = Shades(0xD5D5DC, 0xA6A6B2, 0x858592, 0x5C5C6A);

    /// <summary>The face of a card.</summary>
    public static readonly Tone Cream = Shades(0xFFFBEE, 0xFFEDC8, 0xEDCB94, 0xD9AE72);

    /// <summary>What lies on a card: rows, tiles and knobs.</summary>
    public static readonly Tone Paper = Shades(0xFFFFFF, 0xFFF8E8, 0xEBCB9A, 0xDDB77F);

    /// <summary>A row or tile that is chosen, or is the player's own.</summary>
    public static readonly Tone Chosen = Shades(0xFFF9CF, 0xFFE588, 0xF7B32B, 0xE8930F);

    /// <summary>What is sunk into a card.</summary>
    public static readonly Tone Sand = Shades(0xF7E2B8, 0xF1D6A4, 0xD9B377, 0xDDB77F);

    /// <summary>The track of a bar, slider or switch.</summary>
    public static readonly Tone Cocoa = Shades(0xB98550, 0xA06A38, 0x6B3F18, 0x5E3412);

    /// <summary>What is sunk into a dark screen.</summary>
    public static readonly Tone Night = Shades(0x2B2070, 0x1D1554, 0x0D0830, 0x7566DB);

    private static Tone Shades(int light, int main, int side, int edge) =>
        new(Color.Rgb(light), Color.Rgb(main), Color.Rgb(side), Color.Rgb(edge));
}
