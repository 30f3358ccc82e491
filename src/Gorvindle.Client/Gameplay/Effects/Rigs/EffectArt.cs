using SkiaSharp;

namespace Gorvindle.Client.Gameplay;

/// <summary>The pictures of the effects. Rigs build them at full size and shrink them, to keep them sharp.</summary>
internal static class EffectArt
{
    public static readonly Color Flame = Color.Rgb(0xFFC83A);

    public static readonly Picture Fireball = Picture.Asset("art/effects/fireball");
    public static readonly Picture Puff = Picture.Asset("art/effects/puff");
    public static readonly Picture Star = Picture.Asset("art/effects/star");
    public static readonly Picture Shard = Picture.Asset("art/effects/shard");
    public static readonly Picture Ring = Picture.Asset("art/effects/ring");
    public static readonly Picture Streak = Picture.Asset("art/effects/streak");
    public static readonly Picture Rainbow = Picture.Asset("art/effects/rainbow");
    public static readonly Picture Bomb = Picture.Asset("art/props/icon-prop-1");
    public static readonly Picture Saw = Picture.Asset("art/props/icon-prop-4");
    public static readonly Picture Finger = Picture.Asset("third_party/noto-emoji/backhand-index-pointing-up");

    public static readonly Picture Glow = Picture.Painted(100, 100, (canvas, size) =>
        canvas.Glow(new SKPoint(size.Width / 2, size.Height / 2), size.Width / 2, Color.White));

    extension(Node parent)
    {
        public Image Part(string name, Picture picture, float size, Color? tint = null)
        {
            var image = parent.Icon(picture, size).Named(name);
            image.Color = tint ?? Color.White;
            return image;
        }

        /// <summary>A group of equal parts, for a clip to spread out.</summary>
        public Node Swarm(string name, int count, Picture picture, float size)
        {
            var swarm = parent.Child(name);
            for (var i = 0; i < count; i++)
            {
                swarm.Icon(picture, size);
            }

            return swarm;
        }

        /// <summary>A flat colour over the whole board, for an effect that plays at the board's middle.</summary>
        public Node Flash(Color color) =>
            parent.Child("Flash").Add(new Image { Color = color }).Node
                .Sized(BoardTemplate.Width, BoardTemplate.Height);
    }
}
