namespace Gorvindle.Client.Gameplay;

public sealed partial class AnimCtrl
{
    private const int GuideRounds = 2;

    private Routine? guideAnimIE;

    /// <summary>While set, the guide waits for the board to be in sight, and starts again if it is covered.</summary>
    private Func<bool>? _guideInSight;

    /// <summary>The finger that shows a new player how to aim.</summary>
    public Node guideAnim { get; set; } = null!;

    public void PlayGuideAnim()
    {
        guideAnimIE?.Stop();
        guideAnimIE = StartRoutine(Guide());
    }

    /// <summary>
    /// Plays the guide once the board is in sight, so that a panel over the board does not use it up unseen: covered
    /// before its end, it stops, and plays from the start when the board is in sight again.
    /// </summary>
    public void PlayGuideAnimInSight(Func<bool> isInSight)
    {
        HideGuideAnim();
        _guideInSight = isInSight;
    }

    public void HideGuideAnim()
    {
        _guideInSight = null;
        guideAnimIE?.Stop();
        guideAnimIE = null;
        guideAnim.Active = false;
    }

    protected override void EachFrame()
    {
        if (_guideInSight is not { } isInSight)
        {
            return;
        }

        if (!isInSight())
        {
            guideAnimIE?.Stop();
            (guideAnimIE, guideAnim.Active) = (null, false);
        }
        else if (guideAnimIE is null)
        {
            PlayGuideAnim();
        }
        else if (!guideAnimIE.IsRunning)
        {
            // It has been played to its end in sight.
            _guideInSight = null;
        }
    }

    private IEnumerator<Wait> Guide()
    {
        guideAnim.Active = true;
        var click = guideAnim.Find("click")!;
        var clickAnim = guideAnim.Find("clickAnim")!.Require<ClipPlayer>();
        var pace = Time.TargetFrameRate > 0 ? Clip.FrameRate / Time.TargetFrameRate : 1;
        for (var round = 0; round < GuideRounds; round++)
        {
            click.Active = false;
            yield return Wait.Seconds(PlayAnim(clickAnim, "dianji"));
            yield return Wait.Seconds(PlayAnim(clickAnim, "guangquan"));
            (clickAnim.Node.Active, click.Active) = (false, true);
            yield return Wait.Seconds(guideAnim.Require<ClipPlayer>().Play("guideAnim") * pace);
        }

        guideAnim.Active = false;
    }
}
