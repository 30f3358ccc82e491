namespace Gorvindle.Headless;

public sealed partial class Player
{
    private const float AimReach = 400;

    /// <summary>The stage screen.</summary>
    public UIMain Stage => field.IsAlive() ? field : field = Scenes.Find<UIMain>()!;

    /// <summary>Builds a stage afresh, as the stage test panel does.</summary>
    public void GoToStage(int number)
    {
        DeclineOffers();
        GEM.instance.OnEvent(GameEventEnum.GM_LoadStage, number);
        Stage.animCtrl.HideGuideAnim();
        Step();
    }

    /// <summary>Plays a board written as in the stage files, under the number that it gives itself.</summary>
    public void PlayBoard(string text) => PlayBoard(StageText.Parse(text));

    public void PlayBoard(MyStageInfo board) => GoToStage(SupplyBoard(board));

    /// <summary>Puts a board in the place of the shipped stage of its number, and returns that number.</summary>
    public static int SupplyBoard(MyStageInfo board)
    {
        var id = ResourceId.Stage(board.lv);
        LoadManager.Remove(id);
        Assets.Register(ResourceInfo.GetId(id)!.loadPath, () => board);
        return board.lv;
    }

    /// <summary>The point to press to aim so many degrees left of straight up.</summary>
    public Vector2 AimPoint(float degrees)
    {
        var (start, direction) = (Stage.ballStartPoint.Position, Vector2.UnitY.Rotated(degrees));
        var roomToSide = (Screen.Width / 2f - 4 - start.X * Math.Sign(direction.X)) / Math.Abs(direction.X);
        return start + direction * Math.Min(AimReach, roomToSide);
    }

    public void Fire(float degrees) => Tap(AimPoint(degrees));

    /// <summary>Fires, and waits until the volley or the stage has ended.</summary>
    public void PlayVolley(float degrees)
    {
        Fire(degrees);
        WaitUntil(() => Stage.isCanShoot || Stage.m_gameState == EGameState.eOver, timeoutSeconds: 300);
    }
}
