/*
 * Names the full-colour pictures that panels and builders share, so that a picture is swapped in
 * one place for all its users. Each field ties a name to an asset path, which the compiler does
 * not check. Some serve as built-in choices of the kit, such as the video button's icon.
 */
namespace Gorvindle.Client.UI;

/// <summary>The kit's coloured pictures.</summary>
public static class Icons
{
    public static readonly Picture Coin = Picture.Asset("art/icons/coin");
    public static readonly Picture Coins = Picture.Asset("art/icons/coins");
    public static readonly Picture Diamond = Picture.Asset("art/icons/diamond");

    /// <summary>The wallet's gold, which the shops and the wheel deal in; the stage's gold, which buys props, is a coin.</summary>
    public static readonly Picture Ingot = Picture.Asset("art/icons/ingot");
    public static readonly Picture RedBag = Picture.Asset("art/icons/red-bag");
    public static readonly Picture RedBagOpen = Picture.Asset("art/icons/red-bag-open");
    public static readonly Picture Points = Picture.Asset("art/icons/points");
    /// <summary>
    /// VideoButton always passes this one, so its callers cannot choose another.
    /// </summary>
    public static readonly Picture Video = Picture.Asset("art/icons/video");
    public static readonly Picture Gift = Picture.Asset("art/icons/gift");
    public static readonly Picture Wheel = Picture.Asset("art/icons/wheel");
    public static readonly Picture PiggyBank = Picture.Asset("art/icons/piggy-bank");
    public static readonly Picture Shop = Picture.Asset("art/icons/shop");
    public static readonly Picture Avatar = Picture.Asset("art/icons/avatar");
    /// <summary>
    /// TurningRays does not draw this picture: it uses separate fill and glow assets and an outline
    /// in PictureKit. A change to this art must be carried over to those three.
    /// </summary>
    public static readonly Picture Rays = Picture.Asset("art/icons/rays");
    /// <summary>
    /// Hero sets two of these beside its picture, at 0.24 and 0.18 of its size: about 58 and 43 for
    /// the default 240.
    /// </summary>
    public static readonly Picture Sparkle = Picture.Asset("art/icons/sparkle");

    public static readonly Picture Bell = Picture.Asset("third_party/noto-emoji/bell");
    public static readonly Picture Trophy = Picture.Asset("third_party/noto-emoji/trophy");
    public static readonly Picture Calendar = Picture.Asset("third_party/noto-emoji/spiral-calendar");
    public static readonly Picture GoldMedal = Picture.Asset("third_party/noto-emoji/1st-place-medal");
    public static readonly Picture SilverMedal = Picture.Asset("third_party/noto-emoji/2nd-place-medal");
    public static readonly Picture BronzeMedal = Picture.Asset("third_party/noto-emoji/3rd-place-medal");
    /// <summary>
    /// EmptyState falls back on this when it is given no icon.
    /// </summary>
    public static readonly Picture EmptyMailbox =
        Picture.Asset("third_party/noto-emoji/open-mailbox-with-lowered-flag");
}
