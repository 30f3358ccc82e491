/*
 * BackBalls stops the launching and the flight, glides the active balls to the counter, then puts
 * them away and runs the callback. SpeedUpAfter waits before it raises the time scale, and
 * ResetSpeed cancels it at either stage. A recall resets the speed too.
 */
namespace Gorvindle.Client.Gameplay;

// The two ways of shortening a volley: calling the balls back, and the speed-up that comes by itself.
public sealed partial class UIMain
{
    private const float RecallSeconds = 0.5f;
    private const float BlinkSeconds = 0.2f;

    private Routine? speedTimeIE;
    private Tween? _recall;
    private Tween? _speedBlink;

    public Image speedIcon { get; set; } = null!;

    private void OnBackBall()
    {
        if (IsPlaying)
        {
            // Blocks a second press during the glide; SetCanShoot enables the button again.
            btn_backBall.Interactable = false;
            BackBalls(isPlayAnim: true, OnRecycleAllBallsCallBack);
        }
    }

    /// <summary>A later recall takes over from one under way, whose callback is then dropped.</summary>
    private void BackBalls(bool isPlayAnim, Action? backOverEvent = null)
    {
        // Launching stops before the active balls are listed, or one launched later would be left
        // out.
        shootBallIE?.Stop();
        _recall?.Stop();
        ResetSpeed();
        // A copy, since putting balls away changes which ones are active.
        var balls = ballsPool.GetActiveList().ToArray();
        foreach (var ball in balls)
        {
            ball.Require<ballObj>().Stop();
            ball.Tag = ChessData.IgnoreCollisionTag;
        }

        // With no ball out, as in the first 0.08 s of a volley, the callback still has to run to
        // end it.
        if (!isPlayAnim || balls.Length == 0)
        {
            Arrive();
            return;
        }

        var glide = new Sequence();
        Array.ForEach(balls, ball => glide.Join(ball.MoveToWorld(ballUI.Position, RecallSeconds)));
        _recall = glide.Then(Arrive);

        void Arrive()
        {
            Array.ForEach(balls, PutAway);
            backOverEvent?.Invoke();
        }
    }

    private IEnumerator<Wait> SpeedUpAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        ChessData.isSpeed = speedIcon.Node.Active = true;
        Time.Scale = ChessData.SpeedTimeScale;
        speedIcon.Color = Color.White.WithAlpha(0);
        _speedBlink = new Sequence()
            .Append(speedIcon.FadeTo(1, BlinkSeconds))
            .Append(speedIcon.FadeTo(0, BlinkSeconds))
            .Eased(Ease.Linear)
            .Looped()
            .Ambient();
    }

    private void ResetSpeed()
    {
        // Stops the routine even while it is still waiting, so the speed-up cannot reach into the
        // next volley.
        speedTimeIE?.Stop();
        _speedBlink?.Stop();
        ChessData.isSpeed = speedIcon.Node.Active = false;
        Time.Scale = ChessData.NormalTimeScale;
    }
}
