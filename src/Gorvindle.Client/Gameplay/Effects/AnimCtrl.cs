namespace Gorvindle.Client.Gameplay;

/// <summary>Plays the stage's effects. Its origin is the middle of the board.</summary>
public sealed partial class AnimCtrl : Component
{
    /// <summary>When more bricks than this break together, the rest go without shards.</summary>
    public const int MostBreaks = 24;

    private ClipPlayer? m_propRainBowAnim;

    public ClipPlayer combo { get; set; } = null!;

    public ClipPlayer allSceneBomb { get; set; } = null!;

    /// <summary>The template of the bomb, the saw and the shield.</summary>
    public ClipPlayer propAnim { get; set; } = null!;

    public ClipPlayer chessBomb9Anim { get; set; } = null!;

    public ClipPlayer breakAnim { get; set; } = null!;

    public Node breakAnimParent { get; set; } = null!;

    public Node flyScoreAnimParent { get; set; } = null!;

    public Node flyScoreItem { get; set; } = null!;

    private EffectPool m_propAnimPool => field ??= new(propAnim.Node, Node, startCount: 2);

    private EffectPool m_bomb9Pool => field ??= new(chessBomb9Anim.Node, Node, startCount: 5);

    private EffectPool m_flyScorePool => field ??= new(flyScoreItem, flyScoreAnimParent, startCount: 30);

    private EffectPool BreakPool => field ??= new(breakAnim.Node, breakAnimParent, startCount: MostBreaks);

    /// <summary>Shows an effect, plays a clip of it once and returns the clip's duration.</summary>
    public static float PlayAnim(ClipPlayer effect, string name)
    {
        effect.Node.Active = true;
        return effect.Play(name);
    }

    public void PlayComboAnim(string name, bool isLoop = false) => PlayThenHide(combo, name, isLoop);

    public void PlayAllSceneBombAnim(string name, bool isLoop = false) => PlayThenHide(allSceneBomb, name, isLoop);

    public void PlayFlyScoreAnim(Vector2 startPos, int score)
    {
        var label = m_flyScorePool.Take(startPos);
        label.Node.Find("Text")!.Require<Label>().Text = NumberTexts.Plain(score);
        m_flyScorePool.PlayOut(label, BrickRigs.Rise);
    }

    /// <summary>Scatters a few shards of a dead brick.</summary>
    public void PlayBreakAnim(Vector2 position, Color color)
    {
        if (BreakPool.PlayingCount < MostBreaks)
        {
            var shards = BreakPool.Take(position);
            BrickRigs.Dye(shards, color);
            BreakPool.PlayOut(shards, BrickRigs.Shatter);
        }
    }

    public void PlayBomb9Anim(Vector2 targetPos) => m_bomb9Pool.PlayOut(m_bomb9Pool.Take(targetPos), "4_2");

    public float PlayPropBombAnim() => m_propAnimPool.PlayOut(m_propAnimPool.Take(Vector2.Zero), "4_3");

    /// <summary>Returns how long the saw winds up before its sweep begins.</summary>
    public float PlayPropFlyWheelAnim(Vector2 targetPos)
    {
        var saw = m_propAnimPool.Take(Vector2.Zero);
        return saw.Play("1_1", then: () =>
        {
            saw.Node.LocalPosition = targetPos;
            m_propAnimPool.PlayOut(saw, "1_2");
        });
    }

    public void PlayRainBowAnim(Vector2 pos)
    {
        HideRainBowAnim();
        var shield = m_propRainBowAnim = m_propAnimPool.Take(pos);
        shield.Play("2_1", then: () => shield.Play("2_2", loop: true));
    }

    public void HideRainBowAnim()
    {
        if (m_propRainBowAnim is { } shield)
        {
            m_propRainBowAnim = null;
            m_propAnimPool.Release(shield);
        }
    }

    /// <summary>Ends what was playing for a board that is gone. The shield and the guide have their own ends.</summary>
    public void StopBoardEffects()
    {
        combo.Node.Active = allSceneBomb.Node.Active = false;
        m_propAnimPool.ReleaseAll(except: m_propRainBowAnim);
        m_bomb9Pool.ReleaseAll();
        m_flyScorePool.ReleaseAll();
        BreakPool.ReleaseAll();
    }

    private static void PlayThenHide(ClipPlayer effect, string name, bool isLoop)
    {
        effect.Node.Active = true;
        effect.Play(name, isLoop, then: () => effect.Hidden());
    }
}
