namespace Gorvindle.Client.Gameplay;

public sealed partial class AnimCtrl
{
    private const int GuideRounds = 2;

    private Routine? guideAnimIE;

    /// <summary>The finger that shows a new player how to aim.</summary>
    public Node guideAnim { get; set; } = null!;

    public void PlayGuideAnim()
    {
        guideAnimIE?.Stop();
        guideAnimIE = StartRoutine(Guide());
    }

    public void HideGuideAnim()
    {
        guideAnimIE?.Stop();
        guideAnim.Active = false;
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
