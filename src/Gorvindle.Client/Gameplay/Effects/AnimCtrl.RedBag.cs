namespace Gorvindle.Client.Gameplay;

public sealed partial class AnimCtrl
{
    private const float redbagMoveSpeed = 500;
    private const float ShortestFlight = 0.3f;
    private const float ShineSeconds = 1.5f;

    /// <summary>The packet's full height in bricks; negative until the first flight measures it.</summary>
    private float redbagRatio = -1;

    private Vector2 startSize;

    public Node redbagAnim { get; set; } = null!;

    /// <summary>A cash packet grows out of a brick, flies to the middle of the board and shines there.</summary>
    public void PlayGetRedBagAnim(Vector2 startPos, Action? callback)
    {
        Log.Info($"红包创建位置： {startPos}");
        (redbagAnim.LocalPosition, redbagAnim.Active) = (startPos, true);
        var light = redbagAnim.Find("light")!.Hidden();
        var redbag = redbagAnim.Find("redbag")!.Scaled(1);
        if (redbagRatio < 0)
        {
            (startSize, redbagRatio) = (redbag.Size, redbag.Size.Y / ChessData.chessHeight);
        }

        redbag.Size = startSize / redbagRatio;
        var seconds = Math.Max(Math.Abs(startPos.X) / redbagMoveSpeed, ShortestFlight);
        redbag.ScaleTo(redbagRatio, seconds).Eased(Ease.OutBack).Unscaled();
        redbagAnim.MoveTo(Vector2.Zero, seconds).Unscaled().Then(() =>
        {
            Log.Info("MoveCallBack");
            light.Active = true;
            light.TurnBy(360, ShineSeconds).Eased(Ease.Linear).Unscaled().Then(() =>
            {
                redbagAnim.Active = false;
                callback?.Invoke();
            });
        });
    }
}
