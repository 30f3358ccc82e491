namespace Gorvindle.Headless;

// Whole stages, played through the pointer with no props and no revive.
public sealed partial class Player
{
    /// <summary>Bricks that stand still never end a stage, so a poor player has to give up at some point.</summary>
    private const int MostVolleys = 150;
    private const int PatienceSeconds = 60;
    private const float SlideSeconds = 0.25f;

    private bool IsStageOver => Stage.m_gameState == EGameState.eOver;

    /// <summary>Wins the stage on the screen, starting again after a loss. The result panel is yet to open.</summary>
    public void WinStage()
    {
        for (var attempt = 1; attempt <= AimingBot.MostTries; attempt++)
        {
            if (PlayStage(new AimingBot(attempt)).IsWon)
            {
                return;
            }

            UIManager.Instance.HideUIForms(ConfigUIName.UI_StagePass);
            GEM.instance.OnEvent(GameEventEnum.replayStage);
        }

        throw new InvalidOperationException($"Stage {Stage.startStageLv} was not won in {AimingBot.MostTries} tries.");
    }

    /// <summary>Plays the stage on the screen up to the frame in which it is won or lost.</summary>
    public StageOutcome PlayStage(IAimer aimer)
    {
        var (isWon, volleys, recalls) = (false, 0, 0);
        Action noteWin = () => isWon = true;
        GEM.instance.AddEvent(GameEventEnum.StagePass, noteWin);
        for (; !IsStageOver && volleys < MostVolleys; volleys++)
        {
            Wait(SlideSeconds);
            var degrees = aimer.Aim(Stage);
            Fire(degrees);
            if (Stage.isCanShoot)
            {
                var cover = HitTest.Top(AimPoint(degrees))?.Path ?? "nothing";
                throw new InvalidOperationException($"Aiming at {degrees}° fired nothing; the pointer hits {cover}.");
            }

            recalls += AwaitVolleyOrRecall() ? 0 : 1;
        }

        GEM.instance.RemoveEvent(GameEventEnum.StagePass, noteWin);
        return new StageOutcome(isWon, volleys, recalls);
    }

    /// <summary>False when the balls had to be called back.</summary>
    private bool AwaitVolleyOrRecall()
    {
        for (var frames = 0; frames * FrameSeconds < PatienceSeconds; frames++)
        {
            if (HasEnded())
            {
                return true;
            }

            Step();
        }

        if (!HasEnded())
        {
            Tap(Stage.btn_backBall);
            WaitUntil(HasEnded);
        }

        return false;

        bool HasEnded() => Stage.isCanShoot || IsStageOver;
    }
}
