/*
 * Builds input controls as small node trees under a parent and returns the control, not the node,
 * so that callers can read it or hook onto it. Each method lays out its surfaces first and then
 * hands them to the engine component that drives them.
 */
namespace Gorvindle.Client.UI;

/// <summary>
/// Builds the pieces that take more than a click: check boxes, sliders, text fields and scrolling lists.
/// </summary>
public static class InputKit
{
    extension(Node parent)
    {
        /// <summary>A box and its caption; a click on either flips it.</summary>
        public Toggle CheckBox(string caption, bool isOn, float width = 300)
        {
            // The box takes 46 at the left and the caption takes width - 60 at the right. At the
            // default 300 the caption is 240 wide and starts at 60, 14 past the box, so a width
            // must stay well above 60.
            var node = parent.Child("CheckBox").Sized(width, 56);
            var box = node.Surface("Box", Surfaces.Well(Theme.Paper, 12)).Sized(46, 46).Pinned(Align.Left).Node;
            var tick = box.Surface("Tick", Surfaces.Button(Theme.Go, 12)).Stretched().Node;
            tick.Icon(Glyphs.Check, 30).At(0, 3);
            node.Body(caption, width - 60, 56).Aligned(Align.Left).Pinned(Align.Right);
            // The toggle sits on the outer node, which spans box and caption. The check sign is a
            // child of the tick, so the two switch as one.
            return node.Add(new Toggle { IsOn = isOn, OnLook = tick });
        }

        public Slider Slider(float value, float width = 480)
        {
            var node = parent.Child("Slider").Sized(width, 56);
            var track = node.Surface("Track", Surfaces.Well(Theme.Cocoa, Theme.Capsule)).Sized(width, 28).Node;
            // Initialisers run in the order written, so Fill and Knob are set before Value
            // arrives. The knob hangs on the outer node, as it is taller than the track: 54
            // against 28.
            return node.Add(new Slider
            {
                Fill = track.Surface("Filling", Surfaces.Bar(Theme.Calm)).Stretched(),
                Knob = node.Surface("Knob", Surfaces.Button(Theme.Gold, Theme.Capsule)).Sized(50, 54).Node,
                Value = value,
            });
        }

        public TextField TextField(string placeholder, float width = 480)
        {
            var well = parent.Surface("Field", Surfaces.Well(Theme.Paper, Theme.TileRadius)).Sized(width, 72).Node;
            // Qualified because plain TextField would mean this builder method here, not the
            // engine's type.
            var field = Engine.TextField.AddTo(well, new Insets(22, 8));
            field.Label.FontSize = Theme.HeadingSize;
            field.Label.Color = field.Caret.Color = Theme.Ink;
            field.Placeholder.Text = placeholder;
            field.Placeholder.FontSize = Theme.BodySize;
            field.Placeholder.Color = Theme.SoftInk.WithAlpha(0.7f);
            field.Highlight.Color = Theme.Calm.Light.WithAlpha(0.5f);
            return field;
        }

        /// <summary>A well whose rows, added to its content, stack from the top and scroll.</summary>
        public ScrollView ScrollList(float height, float width = Theme.ContentWidth)
        {
            var list = ScrollView.AddTo(parent.Well(width, height).Named("List").Child("Viewport").Stretched(4));
            // The viewport already lies 4 inside the well, so a padding of Gap - 4 puts the first
            // row a full Gap below the well's edge.
            list.Content.Add(new ColumnLayout
            {
                Spacing = Theme.Gap,
                Padding = new Insets(0, Theme.Gap - 4),
                Align = Align.Top,
                FitsHeight = true,
            });
            return list;
        }
    }
}
