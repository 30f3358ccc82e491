/*
 * Names the one-colour signs that the builders put on buttons and boxes, each tied to its art by
 * an asset path. The compiler does not check these paths, so a renamed asset must be renamed here
 * too.
 */
namespace Gorvindle.Client.UI;

/// <summary>White signs for round buttons; tint one to use it on a light ground.</summary>
public static class Glyphs
{
    public static readonly Picture Close = Picture.Asset("art/icons/glyph-close");
    public static readonly Picture Pause = Picture.Asset("art/icons/glyph-pause");
    public static readonly Picture Play = Picture.Asset("art/icons/glyph-play");
    public static readonly Picture Back = Picture.Asset("art/icons/glyph-back");
    public static readonly Picture Help = Picture.Asset("art/icons/glyph-help");
    public static readonly Picture Plus = Picture.Asset("art/icons/glyph-plus");
    /// <summary>
    /// Also the tick of InputKit's check box, where it is drawn at 30 on a coloured surface.
    /// </summary>
    public static readonly Picture Check = Picture.Asset("art/icons/glyph-check");
    public static readonly Picture Lock = Picture.Asset("art/icons/glyph-lock");
    public static readonly Picture Music = Picture.Asset("art/icons/glyph-music");
    public static readonly Picture Sound = Picture.Asset("art/icons/glyph-sound");
    public static readonly Picture Replay = Picture.Asset("art/icons/glyph-replay");
    /// <summary>
    /// Marks both copy buttons of the tips dialog, beside their captions.
    /// </summary>
    public static readonly Picture Copy = Picture.Asset("art/icons/glyph-copy");
    public static readonly Picture Share = Picture.Asset("art/icons/glyph-share");
    public static readonly Picture Arrow = Picture.Asset("art/icons/glyph-arrow");
}
