namespace Gorvindle.Client.Activities;

public sealed partial class ShopNewComp
{
    private ClipPlayer? currTrell;
    private Action? trellCompleteCallback;
    private Routine? _closingBox;

    /// <summary>Where the box plays; its parent is shown for as long as it does.</summary>
    public Node trellSceneobject { get; set; } = null!;

    public void ShowBoxTrell(bool isBigBox, Action cb)
    {
        EndBox();
        if (!IsRunning || IsHiding)
        {
            cb();
            return;
        }

        trellCompleteCallback = cb;
        trellSceneobject.Parent!.Active = true;
        currTrell ??= trellSceneobject.Add(new ClipPlayer { TimeScale = 0.8f });
        currTrell.Load(TreasureBoxRig.Rig, isBigBox ? TreasureBoxRig.BigSkin : TreasureBoxRig.PlainSkin);
        currTrell.Completed -= AnimationComplete;
        currTrell.Completed += AnimationComplete;
        currTrell.Play(TreasureBoxRig.Opening);
    }

    public void AnimationComplete(string trackEntry)
    {
        if (currTrell.IsAlive())
        {
            _closingBox = StartRoutine(CloseBox());
        }
    }

    public override void hide(bool isFromClick = true)
    {
        EndBox();
        base.hide(isFromClick);
    }

    private IEnumerator<Wait> CloseBox()
    {
        yield return Wait.Seconds(0.1f);
        _closingBox = null;
        EndBox();
    }

    /// <summary>
    /// The box's reward was given as it was bought; what shows that comes out as the box ends, also when cut short.
    /// </summary>
    private void EndBox()
    {
        _closingBox?.Stop();
        currTrell?.Stop();
        trellSceneobject.Parent!.Active = false;
        Interlocked.Exchange(ref trellCompleteCallback, null)?.Invoke();
    }
}
