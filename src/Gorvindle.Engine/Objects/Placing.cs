namespace Gorvindle.Engine;

/// <summary>Chainable setters that let a template say where things go in one line.</summary>
public static class Placing
{
    extension<T>(T item)
        where T : IHasNode
    {
        public T Named(string name) => item.Set(node => node.Name = name);

        /// <summary>Puts the pivot at (x, y) from the anchors, which start in the middle of the parent.</summary>
        public T At(float x, float y) => item.Set(node => node.AnchoredPosition = new Vector2(x, y));

        public T Sized(float width, float height) => item.Set(node => node.Size = new Vector2(width, height));

        public T Scaled(float scale) => item.Set(node => node.LocalScale = new Vector2(scale));

        public T Turned(float degrees) => item.Set(node => node.LocalRotation = degrees);

        public T Hidden() => item.Set(node => node.Active = false);

        /// <summary>Pins a side or corner to the same side or corner of the parent, then moves by (x, y).</summary>
        public T Pinned(Align align, float x = 0, float y = 0) => item.Set(node =>
        {
            var size = node.Size;
            node.AnchorMin = node.AnchorMax = node.Pivot = align.Fraction();
            node.Size = size;
            node.AnchoredPosition = new Vector2(x, y);
        });

        /// <summary>Fills the parent, less a margin on every side.</summary>
        public T Stretched(float margin = 0) => item.Stretched(new Insets(margin));

        public T Stretched(Insets margins) => item.Set(node =>
        {
            node.AnchorMin = Vector2.Zero;
            node.AnchorMax = Vector2.One;
            node.OffsetMin = new Vector2(margins.Left, margins.Bottom);
            node.OffsetMax = new Vector2(-margins.Right, -margins.Top);
        });

        private T Set(Action<Node> change)
        {
            change(item.Node);
            return item;
        }
    }
}
