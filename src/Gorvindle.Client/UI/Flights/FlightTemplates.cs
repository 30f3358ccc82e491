/*
 * Builds the two hidden overlays and lists the templates of the items that fly on them. Goods
 * feeds both the reward labels and the templates, which are named after their EShopType;
 * MulRedBagAniCompt makes its swarms by that same name, so the two must stay alike. PictureOf
 * gives the label and the item of one kind the same picture.
 */
namespace Gorvindle.Client.UI;

/// <summary>The SDK root's two flight overlays, and the items that fly on them.</summary>
internal static class FlightTemplates
{
    public const float ItemSize = 84;

    private static IEnumerable<EShopType> Goods => Enum.GetValues<EShopType>().Where(type => type != EShopType.None);

    public static void AddOverlays(Node root)
    {
        var bags = root.Child(MulRedBagAniCompt.NodeName).Stretched().Hidden();
        var mask = bags.Backdrop().Hidden();
        // Clicks pass through the mask while rewards are being announced.
        mask.BlocksPointer = false;
        bags.Add(new MulRedBagAniCompt
        {
            mask = mask.Node,
            RewardLabels = Goods.ToDictionary(type => type, type => RewardLabel(bags, type)),
        });

        root.Child(ReceivePropAniCompt.NodeName).Stretched().Hidden().Add<ReceivePropAniCompt>();
    }

    public static IEnumerable<Template> Items() =>
    [
        new(MulRedBagAniCompt.ItemTemplate, root => Item(root, MoneyLook.Token)),
        new(ReceivePropAniCompt.ItemTemplate, root => Item(root, Icons.Gift)),
        .. Goods.Select(type => new Template($"{type}", root => Item(root, PictureOf(type)))),
    ];

    /// <summary>
    /// A kind without a case of its own shows the gift, so a new one gets its label and template
    /// without a change here.
    /// </summary>
    public static Picture PictureOf(EShopType type) => type switch
    {
        EShopType.Balance => MoneyLook.Token,
        EShopType.Diamond => Icons.Diamond,
        EShopType.Gold => Icons.Ingot,
        EShopType.Video or EShopType.RemoveAd => Icons.Video,
        _ => Icons.Gift,
    };

    private static Node RewardLabel(Node overlay, EShopType type)
    {
        var label = overlay.Child($"{type}Label").Hidden();
        // Named apart so that Announce, which looks for "Icon", finds the reward's picture and not
        // the rays.
        label.Icon(Icons.Rays, 280).Named("Rays");
        label.Icon(PictureOf(type), 150);
        label.Number("", width: 200).At(0, -125);
        return label;
    }

    private static void Item(Node root, Picture picture)
    {
        root.Sized(ItemSize, ItemSize).Add(new Image { Picture = picture, KeepsAspect = true });
        root.Add<CanvasGroup>();
    }
}
