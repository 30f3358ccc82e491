/*
 * Registers the launch test panel's builder under its template name, together with the two icons
 * its steps alternate between.
 */
namespace Gorvindle.Client.DevTools;

/// <summary>What the developer tools load by id.</summary>
internal static class DevToolAssets
{
    public static void Register(AssetCatalogue catalogue)
    {
        catalogue.Template(new(Panel测试.TemplateName, Panel测试.Build));
        catalogue.Picture(ResourceId.UI_ICON1, Icons.Coin);
        catalogue.Picture(ResourceId.UI_ICON2, Icons.Diamond);
    }
}
