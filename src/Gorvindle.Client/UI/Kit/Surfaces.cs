/*
 * Hands out the painted pictures and remembers each one, so that asking again for the same look
 * returns the same object. The public members turn a look into a kind, a tone and a radius; Get
 * looks these up as a Recipe and creates the picture on the first request. The picture is given
 * Recipe.Paint as its painter, which passes the canvas on to PanelPainter or ControlPainter.
 * Entries stay for the life of the program, so each new tone or radius adds one for good.
 */
using SkiaSharp;

namespace Gorvindle.Client.UI;

/// <summary>The kit's painted pictures, which keep their corners and edges at any size.</summary>
public static class Surfaces
{
    private const float OwnSize = 100;

    // Pictures are baked by identity, so equal requests must get the same one.
    private static readonly Dictionary<Recipe, Picture> Made = [];

    /// <summary>
    /// Part of the cache key. A new kind also needs a case in Recipe.Paint, which has no default
    /// and would paint nothing.
    /// </summary>
    private enum Kind
    {
        Sky,
        Card,
        Ribbon,
        Well,
        Tile,
        Button,
        PressedButton,
        Bar,
        Badge,
    }

    /// <summary>
    /// The tone only completes the key here, since the sky is painted in fixed theme colours.
    /// </summary>
    public static Picture Sky => Get(Kind.Sky, Theme.Night);

    public static Picture Card(Tone frame) => Get(Kind.Card, frame);

    public static Picture Ribbon(Tone tone) => Get(Kind.Ribbon, tone);

    public static Picture Well(Tone tone, float radius = Theme.ButtonRadius) => Get(Kind.Well, tone, radius);

    public static Picture Tile(Tone tone, float radius = Theme.TileRadius) => Get(Kind.Tile, tone, radius);

    public static Picture Button(Tone tone, float radius = Theme.ButtonRadius, bool pressed = false) =>
        Get(pressed ? Kind.PressedButton : Kind.Button, tone, radius);

    public static Picture Bar(Tone tone) => Get(Kind.Bar, tone);

    public static Picture Badge(Tone tone) => Get(Kind.Badge, tone);

    /// <summary>
    /// Kinds whose painters take no radius leave it at 0, so that their key depends on the tone
    /// alone.
    /// </summary>
    private static Picture Get(Kind kind, Tone tone, float radius = 0)
    {
        var recipe = new Recipe(kind, tone, radius);
        if (!Made.TryGetValue(recipe, out var picture))
        {
            // Only a card paints its shadow outside its own box, so it alone asks for extra room
            // around it.
            var bleed = kind == Kind.Card ? PanelPainter.ShadowReach : 0;
            picture = Made[recipe] = Picture.Painted(OwnSize, OwnSize, recipe.Paint, bleed);
        }

        return picture;
    }

    /// <summary>
    /// Compared by value, as Tone is too, so two separately built tones with equal colours share
    /// one picture.
    /// </summary>
    private readonly record struct Recipe(Kind Kind, Tone Tone, float Radius)
    {
        public void Paint(SKCanvas canvas, SKSize size)
        {
            // Measured from the size passed in, not from OwnSize, so corners and edges keep their
            // width when the size differs.
            var box = SKRect.Create(size);
            switch (Kind)
            {
                case Kind.Sky:
                    PanelPainter.Sky(canvas, box);
                    break;
                case Kind.Card:
                    PanelPainter.Card(canvas, box, Tone);
                    break;
                case Kind.Ribbon:
                    PanelPainter.Ribbon(canvas, box, Tone);
                    break;
                case Kind.Well:
                    PanelPainter.Well(canvas, box, Tone, Radius);
                    break;
                case Kind.Tile:
                    PanelPainter.Tile(canvas, box, Tone, Radius);
                    break;
                // Both kinds share a painter; they are separate so that the pressed look has its
                // own key.
                case Kind.Button or Kind.PressedButton:
                    ControlPainter.Button(canvas, box, Tone, Radius, Kind == Kind.PressedButton);
                    break;
                case Kind.Bar:
                    ControlPainter.Bar(canvas, box, Tone);
                    break;
                case Kind.Badge:
                    ControlPainter.Bead(canvas, box, Tone, Color.White);
                    break;
            }
        }
    }
}
