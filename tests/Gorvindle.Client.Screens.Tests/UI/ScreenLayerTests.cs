/*
 * Drives the game's UIManager and UIHelper through a simulated player and checks how screens are
 * made, shown, hidden and placed on their layers. The constructor defines the bundle, with three
 * Probe templates added to the game's own, before it enters the main scene, so the tests can show
 * them by name. Probe logs its OnShow and OnHide calls, which lets a test compare their exact
 * order.
 */
namespace Gorvindle.Client.Tests;

public sealed class ScreenLayerTests : IDisposable
{
    private readonly Player _player = Player.StartGame();

    public ScreenLayerTests()
    {
        Bundle.Define(ScreenBundle.Name, () =>
        [
            .. ScreenBundle.Templates(),
            new("Plain", root => root.Add(new Probe())),
            new("Masked", root => root.Add(new Probe { uiLayer = UILayer.Tag_Top, _needMask = true }).Node.Child("A")),
            new("Homeless", root => root.Add(new Probe { uiLayer = UILayer.Tag_Loading })),
        ]);
        _player.EnterMain();
    }

    public void Dispose() => _player.Dispose();

    [Fact]
    public void AScreenIsMadeOnceAndAgainOnlyAfterItWasDestroyed()
    {
        UIManager.Instance.ShowUIForms("Plain", 1);
        UIManager.Instance.ShowUIForms("Plain", 2);
        var screen = Assert.Single(Scenes.FindAll<Probe>());
        UIManager.Instance.HideUIForms("Plain");
        UIManager.Instance.ShowUIForms("Plain", 3);

        // The second show reuses the visible screen without hiding it first. On a hide the node is
        // switched off before OnHide runs, hence "hide while inactive".
        Assert.Equal(["show 1", "show 2", "hide while inactive", "show 3"], screen.Calls);
        Assert.Null(screen.Node.Find("mask"));

        screen.Node.Destroy();
        _player.Step();
        UIManager.Instance.ShowUIForms("Plain", 4);
        // The old Probe's list would hold five entries by now, so a lone "show 4" proves that a
        // new instance was made.
        Assert.Equal(["show 4"], Scenes.Find<Probe>()!.Calls);
    }

    [Fact]
    public void TheMaskLiesUnderTheContentAndIsKept()
    {
        UIHelper.ShowUI("Masked");
        var screen = Scenes.Find<Probe>()!;
        var mask = screen.Node.Find("mask")!;
        screen.HideSelf();
        Assert.False(mask.Active);

        UIHelper.ShowUI("Masked");

        Assert.True(mask.Active);
        // The template has already added A when the mask is made, yet the mask must come first
        // among the children. The exact list also rules out a second mask after the second show.
        Assert.Equal(["mask", "A"], screen.Node.Children.Select(child => child.Name));
        Assert.Equal(Screen.Bounds.Size, mask.Size);
        Assert.Equal("Tag_Top", screen.Node.Parent!.Tag);
    }

    [Fact]
    public void OnlyAMissingTemplateOrLayerIsAnError()
    {
        UIManager.Instance.ShowUIForms("");
        UIManager.Instance.HideUIForms(null);
        UIManager.Instance.HideUIForms("Plain");
        UIManager.Instance.ShowUIForms("Unknown");
        UIManager.Instance.ShowUIForms("Homeless");

        Assert.Single(_player.Phone.Log.TakeErrors("Unknown"));
        Assert.Single(_player.Phone.Log.TakeErrors("Homeless"));
    }

    [Fact]
    public void TriggersShareOneComponentAndHearTheirOwnEvents()
    {
        var node = Scenes.FindByTag("Tag_Top")!.Child("Pad").Sized(200, 200);
        List<PointerAction> heard = [];
        foreach (var action in new[] { PointerAction.Click, PointerAction.Press, PointerAction.Drag })
        {
            UIHelper.AddEventTrigger(node, action, _ => heard.Add(action));
        }

        _player.Tap(node);

        Assert.Single(node.Components);
        // A tap presses and releases without moving, so the Drag trigger stays silent although it
        // shares the component.
        Assert.Equal([PointerAction.Press, PointerAction.Click], heard);
    }

    private sealed class Probe : UIBase
    {
        public List<string> Calls { get; } = [];

        protected override void OnShow(object[] args) => Calls.Add($"show {string.Join(' ', args)}");

        protected override void OnHide() => Calls.Add(Node.Active ? "hide" : "hide while inactive");
    }
}
