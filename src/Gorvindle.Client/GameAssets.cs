namespace Gorvindle.Client;

/// <summary>
/// Every asset that is loaded by id and needs code to exist: templates, painted pictures and typed data. Art files and
/// plain texts need no line here, since the build indexes them.
/// </summary>
public static class GameAssets
{
    public static void Register()
    {
        var catalogue = new AssetCatalogue();

        catalogue.Json<ConfigDev>();
        catalogue.Json<AudioSpace>();
        catalogue.Json<Head>();
        CashPanelTemplates.Register(catalogue);
        LegacyTemplates.Register(catalogue);
        GameplayAssets.AddTo(catalogue);
        catalogue.Json<ConfigPilku>();
        catalogue.Json<AppConfigDataOther>();

        OverlayTemplates.Register(catalogue);
        DevToolAssets.Register(catalogue);

        catalogue.Publish();
    }
}
