/*
 * Builds the node tree of the effect layer and returns the AnimCtrl whose fields point into it.
 * Build is the one entry point: it makes the blasts first, on a node of their own, then the
 * scores, the combo, the guide finger and the red bag flight as later children of the layer.
 * Effect supplies the hidden ClipPlayer nodes, each bound to the rig whose clips it can play.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>The effect layer over the board.</summary>
internal static class EffectsTemplate
{
    public static AnimCtrl Build(Node layer)
    {
        // Pooled blasts join the end of their parent, so they get one of their own, under the words and numbers.
        var root = layer.Child("Blasts").Stretched();
        var effects = root.Add<AnimCtrl>();
        effects.breakAnimParent = root.Child("Shards");
        effects.breakAnim = Effect(root, "Break", BrickRigs.Shards);
        effects.chessBomb9Anim = Effect(root, "Bomb9", BlastRigs.Small);
        effects.propAnim = Effect(root, "Prop", PropRig.Rig);
        effects.allSceneBomb = Effect(root, "BoardBomb", BlastRigs.WholeBoard);

        effects.flyScoreAnimParent = layer.Child("Scores");
        effects.flyScoreItem = Effect(layer, "FlyScore", BrickRigs.Score).Node;
        // The Score rig builds no parts of its own, so the label that its clip moves is added
        // here, empty until a score is written.
        effects.flyScoreItem.Outlined("", 46, Theme.Gold).Inked(Theme.GoldInk);
        effects.combo = Effect(layer, "Combo", ComboRig.Rig).At(0, 60);
        effects.guideAnim = GuideRigs.Build(layer.Child("GuideFinger").Hidden());

        effects.redbagAnim = layer.Child("RedBagFlight").Hidden();
        effects.redbagAnim.Icon(Icons.Rays, 560).Named("light");
        effects.redbagAnim.Icon(Icons.RedBag, 300).Named("redbag");
        return effects;
    }

    private static ClipPlayer Effect(Node parent, string name, Rig rig) =>
        parent.Child(name).Hidden().Add(new ClipPlayer { Rig = rig });
}
