/*
 * Registers data, node templates and pictures with the catalogue under the ids by which they are
 * looked up. AddTo does it all in one pass, and templates are mostly given as an id with the
 * method that builds the node.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>What the stage screen loads by id.</summary>
internal static class GameplayAssets
{
    public static void AddTo(AssetCatalogue catalogue)
    {
        catalogue.Json<ChessInfo>();
        catalogue.Json<PropInfo>();
        // Stages are numbered from 1 up to and including MaxStage.
        foreach (var stage in Enumerable.Range(1, ChessData.MaxStage))
        {
            // The loader captures this pass's own stage number, and the stage is read when the
            // catalogue calls it, not while registering.
            catalogue.Data(ResourceId.Stage(stage), () => StageLibrary.Load(stage));
        }

        foreach (var brick in BrickTemplates.All())
        {
            catalogue.Template(brick, ResourceFolder.Abinside_Templates_chess);
        }

        catalogue.Template(new(ResourceId.ball, BoardTemplate.BuildBall));
        catalogue.Template(new(ResourceId.linePoint, BoardTemplate.BuildDot));
        catalogue.Template(new(ResourceId.redbagTips, MainTemplate.BuildTip));
        catalogue.Template(new(ResourceId.bubble_item, BubbleItem.Build));
        catalogue.Template(new(ResourceId.moveHongbao, moveHongbao.Build));
        catalogue.Template(new(ResourceId.ruler_prop_item, RulerTemplate.BuildPropItem));

        // The cancel area, with the pointer in it and without.
        catalogue.Picture(ResourceId.bg_canelShoot, Surfaces.Tile(Theme.Reward, Theme.ButtonRadius));
        catalogue.Picture(ResourceId.bg_canelShoot2, Surfaces.Tile(Theme.Night, Theme.ButtonRadius));
        catalogue.Picture(ResourceId.icon_canelShoot, Glyphs.Check);
        catalogue.Picture(ResourceId.icon_canelShoot2, Glyphs.Close);
    }
}
