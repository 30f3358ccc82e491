using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.DevTools;

/// <summary>The plate that the test panel loads by name and shows for a second, to prove that loading works.</summary>
internal static class TestShowTemplate
{
    public static void Build(Node root)
    {
        var plate = root.Sized(Theme.CardWidth, 160).Tile(Theme.CardWidth, 160, Theme.Chosen).Stretched();
        plate.Icon(Glyphs.Check, 70).At(-220, 0).Color = Theme.Go.Main;
        plate.Heading(Pick("动态加载成功", "Loaded by name"), 380).At(30, 0);
    }
}
