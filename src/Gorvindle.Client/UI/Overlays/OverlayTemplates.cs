/*
 * Builds in code the node trees of the tips, toasts, spinners and flying rewards. Register ties
 * builders to the names under which other classes instantiate them, while Tips and Flights are
 * called directly with a root. A builder lays out the visuals first and then adds the component,
 * handing it the nodes it will drive; texts start empty and are filled in by that component or its
 * caller.
 */
namespace Gorvindle.Client.UI;

/// <summary>The small pieces that are drawn over the game's screens.</summary>
internal static class OverlayTemplates
{
    private const int SpinnerBeads = 8;

    /// <summary>
    /// These keys must equal the names passed to InstanceTemplate, such as those in CanvasAnimCtrl
    /// and UIAnim. The two flying amounts share a builder and differ only in their icon.
    /// </summary>
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Template(new(ResourceId.TextUp, RisingToast));
        catalogue.Template(new(ResourceId.PanelWaiting, Spinner));
        catalogue.Template(new(ResourceId.CanvasWithLoading, Waiting));
        catalogue.Template(new(CanvasAnimCtrl.TemplateName, BurstLayer));
        catalogue.Template(new(nameof(FlyRedBag), Burst));
        catalogue.Template(new(UIAnim.RedBagTemplate, root => FlyingAmount(root, Icons.RedBag)));
        catalogue.Template(new(UIAnim.GoldTemplate, root => FlyingAmount(root, Icons.Coin)));
    }

    public static void Tips(Node root)
    {
        var sheet = root.Sheet();
        var (first, firstText) = Banner(sheet, "Tip", Theme.Night, 130);
        var (second, secondText) = Banner(sheet, "CashTip", Theme.Reward, 20);
        root.Add(new UITips
        {
            uiLayer = UILayer.Tag_Top,
            msg_go = first,
            msg_go2 = second,
            text = firstText,
            text2 = secondText,
        });
    }

    /// <summary>
    /// Gold and red bags get separate parents, matching the two pools that UIAnim keeps.
    /// </summary>
    public static void Flights(Node root) => root.Add(new UIAnim
    {
        uiLayer = UILayer.Tag_Top,
        redbagParent = root.Child("RedBags"),
        goldParent = root.Child("Gold"),
    });

    /// <summary>
    /// The plate is returned hidden, so a tip shows nothing until its owner turns it on.
    /// </summary>
    private static (Image Plate, Label Text) Banner(Node sheet, string name, Tone tone, float y)
    {
        var plate = sheet.Surface(name, Surfaces.Tile(tone, Theme.ButtonRadius)).Sized(580, 96).At(0, y).Hidden();

        // The edge keeps a tip readable in a paused game, where its plate does not fade in.
        var text = plate.Node.Outlined("", Theme.HeadingSize, tone with { Edge = tone.Side }).Sized(530, 80).At(0, 3);
        text.Wraps = true;
        return (plate, text);
    }

    private static void RisingToast(Node root) => root.Add(new TextUp { fontText = root.Sheet().Toast("") });

    private static void Spinner(Node root)
    {
        // A clear image as large as the screen catches the pointer from the start, even while the
        // wheel is still hidden. PanelWaiting reveals the wheel later.
        root.Sized(Screen.Width, Screen.Height).Add(new Image { Color = Color.Clear, BlocksPointer = true });
        root.Add(new PanelWaiting { m_go = Wheel(root.Sheet()).Hidden() });
    }

    private static void Waiting(Node root)
    {
        // The same clear cover keeps the pointer from what lies below for as long as the message
        // lasts.
        root.Sized(Screen.Width, Screen.Height).Add(new Image { Color = Color.Clear, BlocksPointer = true });
        var plate = root.Sheet().Surface("Plate", Surfaces.Tile(Theme.Night, Theme.ButtonRadius)).Sized(420, 280).Node;
        root.Add(new CanvasWithLoading
        {
            Spinner = Wheel(plate).At(0, 40),
            fontText = plate.Body("", 380, 70).At(0, -78).Inked(Theme.LightInk),
        });
    }

    /// <summary>
    /// Only builds the wheel; PanelWaiting and CanvasWithLoading turn the returned node in their
    /// own frames.
    /// </summary>
    private static Node Wheel(Node parent)
    {
        var wheel = parent.Child("Spinner");
        wheel.Surface("Disc", Surfaces.Badge(Theme.Night)).Sized(150, 150).IsUpright = true;
        for (var i = 0; i < SpinnerBeads; i++)
        {
            // Eight beads stand 45 degrees apart on a circle of radius 44 and shrink as they go:
            // bead 0 is 30 wide at (44, 0), bead 2 is 25.2 wide at (0, 44), and bead 7 is 13.2
            // wide.
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / SpinnerBeads);
            var size = 30 - 2.4f * i;
            var bead = wheel.Surface("Bead", Surfaces.Badge(Theme.Gold)).Sized(size, size).At(44 * cos, 44 * sin);
            bead.IsUpright = true;
        }

        return wheel;
    }

    private static void BurstLayer(Node root) => root.Add(new CanvasAnimCtrl { redbagParent = root.Child("Bursts") });

    /// <summary>
    /// The size given here is the area over which FlyRedBag scatters its bags. The hidden icon is
    /// the pattern it copies and is not flown itself.
    /// </summary>
    private static void Burst(Node root) =>
        root.Sized(380, 320).Add(new FlyRedBag { redbagItem = root.Icon(Icons.RedBag, 220).Hidden().Node });

    /// <summary>
    /// UIAnim writes the amount into the first label it finds in this tree, so a label added ahead
    /// of the number would receive it instead.
    /// </summary>
    private static void FlyingAmount(Node root, Picture icon)
    {
        root.Icon(icon, 110);
        root.Number("", 54, 0).At(0, -88);
    }
}
