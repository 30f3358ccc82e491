namespace Gorvindle.Client.Gameplay;

/// <summary>The constants and tables that the stage screen, the bricks and the balls share.</summary>
public static class ChessData
{
    public const int MaxStage = 500;

    /// <summary>Past the last stage, records are drawn from this one on.</summary>
    public const int FirstRepeatedStage = 300;

    public const float normalChessSizeX = 112;
    public const float ballRadius = 18;
    public const float goldSpwanRatio = 0.002f;
    public const int SpeedTimeScale = 2;
    public const int NormalTimeScale = 1;

    /// <summary>The tag of a ball that is being called back, and so does no damage.</summary>
    public const string IgnoreCollisionTag = "Player";

    public const string defaultTag = Node.DefaultTag;

    public static readonly Layer BallLayer = Layer.Named("Ball");
    public static readonly Layer WallLayer = Layer.Named("Env");
    public static readonly Layer BrickLayer = Layer.Named("Chess");

    /// <summary>The colours of the bands, weakest bricks first.</summary>
    public static readonly string[] chessHexColorArr = ["99ffdf", "0ae2d0", "00beae", "f2e180", "facd53", "ffaf14"];

    /// <summary>The edges of the bands, as fractions of the strongest brick.</summary>
    public static readonly float[] colorGradientArr = [0, 0.1f, 0.2f, 0.4f, 0.6f, 0.8f, 1];

    /// <summary>The bricks made in advance, in the order of <see cref="eChessType"/>.</summary>
    public static readonly int[] chessPoolStartCountArr = [50, 10, 10, 10, 10, 10, 3, 5, 5, 2, 1];

    /// <summary>How many rows are laid out at once on a board of so many columns; other boards have no limit.</summary>
    public static readonly (int Columns, int Rows)[] CreateLimitArr = [(9, 10), (11, 13)];

    private static readonly Color[] BandColors = [.. chessHexColorArr.Select(CommonTools.HexToColor)];

    /// <summary>The id that the next brick gets.</summary>
    public static int chessId { get; set; }

    public static float chessWidth { get; set; }

    public static float chessHeight { get; set; }

    public static float ballSpeed { get; set; } = 10;

    public static bool isSpeed { get; set; }

    /// <summary>Every fifth stage is a picture: its bricks keep their colours and all move down together.</summary>
    public static bool isSpecialStage { get; set; }

    /// <summary>The trigger bricks that a ball has passed in this volley; they go when it ends.</summary>
    public static List<BaseChess> triggerHideChessList { get; } = [];

    /// <summary>The hit points that each band now covers.</summary>
    public static List<(float Lower, float Upper)> levelList { get; } = [];

    /// <summary>The record that a stage number plays.</summary>
    public static int CheckStage(int stage) =>
        stage <= MaxStage ? stage : Chance.Game.Next(FirstRepeatedStage, MaxStage + 1);

    public static Color BandColor(int band) => BandColors[band];

    public static ChessInfoInfo? GetChessConfigInfo(int type)
    {
        var row = ChessInfoInfo.GetInfoById(type);
        if (row is null)
        {
            Log.Error($"Not Find ChessInfo By Type : {(eChessType)type}");
        }

        return row;
    }

    public static float GetChessHPFactorByHP(int souceHp)
    {
        foreach (var row in PilkuWebConfig.GetChessHPFactorList())
        {
            if (row.m_minHp <= souceHp && souceHp <= row.m_maxHp)
            {
                return row.m_factor;
            }
        }

        Log.Error($"砖块源血量值没有在配置表中找到合适区间：  {souceHp}");
        return 1;
    }

    /// <summary>Whether balls can wear the brick down, which is what the telemetry counts.</summary>
    public static bool isReportChess(BaseChess chess) => chess.GetBallHitType() == eBallDamageType.eCan;

    public static bool isReportChess(StageItem item) =>
        GetChessConfigInfo(item.type)?.m_ballDamageType == eBallDamageType.eCan;

    public static int GetRemainChess(BrickMap chessDict) => chessDict.All().Count(isReportChess);

    public static string GetTimeStamp() => $"{Platform.UtcNow.ToUnixTimeMilliseconds()}";

    /// <summary>The floor shield's bounce.</summary>
    public static void BallReBound(Contact contact)
    {
        if (contact.Other.Tag != IgnoreCollisionTag && Vector2.Dot(contact.Other.Up, contact.Normal) >= 0)
        {
            AudioControl.PlayAudioDic("BallHit");
            contact.Other.Require<ballObj>().Bounce(contact.Normal);
        }
    }
}
