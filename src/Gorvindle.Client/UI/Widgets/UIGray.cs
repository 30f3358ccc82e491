namespace Gorvindle.Client.UI;

/// <summary>Greys out every image and label on its node and below it; raw images keep their colours.</summary>
public sealed class UIGray : Component
{
    public bool isGray
    {
        get;
        set
        {
            if (field == value)
            {
                return;
            }

            field = value;
            foreach (var graphic in Node.GetAllInTree<Graphic>(includeInactive: true))
            {
                if (graphic is not RawImage)
                {
                    graphic.IsGrey = value;
                }
            }
        }
    }
}
