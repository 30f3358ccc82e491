namespace Gorvindle.Client.Activities;

// The slides: the current slot moves out to the left as the other one, which holds the next app, moves in.
public sealed partial class PushGamesCompt
{
    private const int FirstGapTime = 30;
    private const float SettleSeconds = 0.2f;

    /// <summary>The seconds that one slide takes.</summary>
    private readonly int _changeAdMoveSpeed = 1;

    private PushGameItem? _currentData;
    private PushGameItem? _nextData;
    private DelayedCall? _rollingTimer;
    private RawImage? _currentImage;
    private Tween? _slide;

    /// <summary>The seconds between slides: those of the app on show.</summary>
    private int _rollingGapTime = FirstGapTime;

    /// <summary>Seconds of ticks heard while shown, for the life of the banner.</summary>
    private int _timeCounter;

    private static List<PushGameItem>? Games => CorvaneSDK.Config?.PushGames;

    private float SlotWidth => GameADIcon.Node.Size.X;

    /// <summary>Puts an app in the slot and parks the one after it in the other slot, beside it on the right.</summary>
    private void _fillAdData(RawImage slot)
    {
        var games = Games;
        CommFun.Log($"push game fill AD data is empty ==>  {games is null} , count : {games?.Count ?? 0}");
        if (games is not { Count: > 0 })
        {
            return;
        }

        _currentImage = slot;
        var game = _nextData ?? RuntimeData.GetPushDataFromWeight();
        if (RuntimeData.IsDownloadingApp && RuntimeData.DownLoadData is { } downloading)
        {
            game = downloading;
        }

        _currentData = game;
        var other = OtherThan(slot);
        slot.Node.LocalPosition = Vector2.Zero;
        other.Node.LocalPosition = new Vector2(SlotWidth, 0);
        _nextData = _getNextData();
        if (_nextData is not null)
        {
            CorvaneSDK.RemoteLoader?.SetAsyncImage(_nextData.BannerPic, other);
        }

        if (_currentData is not null)
        {
            PushGameDownload.ReportShow(_currentData, PushGameDownload.FromBanner);
            _rollingGapTime = _currentData.DurationTime;
            CorvaneSDK.RemoteLoader?.SetAsyncImage(_currentData.BannerPic, slot);
        }
    }

    /// <summary>The app after the one on show, in the list's order and round again; the first for one not in it.</summary>
    private PushGameItem? _getNextData()
    {
        var games = Games;
        if (games is not { Count: > 0 } || _currentData is null)
        {
            return null;
        }

        return games[(games.IndexOf(_currentData) + 1) % games.Count];
    }

    /// <summary>Waits out what is left of the gap, counted on the shared ticks, so a banner shown again resumes.</summary>
    private void _startRollingTimer()
    {
        if (_isPause || RuntimeData.IsDownloadingApp)
        {
            return;
        }

        _rollingTimer?.Cancel();
        var gap = _rollingGapTime;
        _rollingTimer = Timers.After(gap - _timeCounter % gap, _startRolling, unscaled: true);
    }

    private void _startRolling()
    {
        if (IsDestroyed || RuntimeData.IsDownloadingApp)
        {
            return;
        }

        GameADIcon.Node.Active = NextGameADIcon.Node.Active = true;
        var offset = new Vector2(-SlotWidth, 0);
        _slide = new Sequence()
            .Append(NextGameADIcon.MoveBy(offset, _changeAdMoveSpeed))
            .Join(GameADIcon.MoveBy(offset, _changeAdMoveSpeed))
            .Wait(SettleSeconds)
            .Unscaled()
            .Then(EndSlide);
    }

    private void EndSlide()
    {
        if (_isClose || IsDestroyed)
        {
            return;
        }

        _fillAdData(OtherThan(_currentImage ?? GameADIcon));
        _startRollingTimer();
    }

    /// <summary>A banner shown again puts its slots in place, where a slide left over would move them on.</summary>
    private void StopSlide()
    {
        _slide?.Stop();
        _slide = null;
    }

    private RawImage OtherThan(RawImage slot) => slot == GameADIcon ? NextGameADIcon : GameADIcon;
}
