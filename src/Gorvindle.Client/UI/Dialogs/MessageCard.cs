namespace Gorvindle.Client.UI;

/// <summary>Builds dialogs that are as tall as what they have to say.</summary>
internal static class MessageCard
{
    extension(Node parent)
    {
        /// <summary>A dialog whose further children stack from the top, and which grows to hold them.</summary>
        public Node GrowingDialog(string title, Action onClose)
        {
            var card = parent.Dialog(title, 0, onClose, Theme.Calm);
            foreach (var trim in card.Children)
            {
                trim.Add<OutsideLayout>();
            }

            var padding = new Insets(0) { Top = 84, Bottom = 52 };
            card.Add(new ColumnLayout { Spacing = Theme.Margin, Padding = padding, FitsHeight = true });
            return card;
        }
    }

    extension(Label label)
    {
        /// <summary>Makes the label as tall as its text; beyond <paramref name="most"/> the text shrinks.</summary>
        public Label Growing(float least = 0, float most = float.PositiveInfinity)
        {
            label.Node.Add(new TextFit { FitsWidth = false, MinHeight = least, MaxHeight = most });
            return label;
        }
    }
}
