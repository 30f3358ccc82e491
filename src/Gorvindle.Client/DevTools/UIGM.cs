using System.Globalization;

namespace Gorvindle.Client.DevTools;

/// <summary>
/// The stage test screen: jumps to any stage and switches the three gameplay cheats of <see cref="GMData"/>, which
/// count only while the stage screen is in test mode.
/// </summary>
public sealed class UIGM : UIBase
{
    public const string WrongNumberTip = "请输入正确数字";

    public UIGM()
    {
        uiLayer = UILayer.Tag_Mid;
        _needMask = true;
    }

    public TextField stage_input { get; set; } = null!;

    public Button btn_go { get; set; } = null!;

    public Toggle rainBowNotDamage { get; set; } = null!;

    public Toggle chessNotMove { get; set; } = null!;

    public Toggle chessNotDamage { get; set; } = null!;

    public Button btn_close { get; set; } = null!;

    private static EventController<GameEventEnum> Events => GEM.instance;

    /// <summary>The number of the stage to load, or null for text that names none.</summary>
    public static int? ReadStage(string text) =>
        int.TryParse(text.Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var stage)
        && stage >= 1
            ? stage
            : null;

    protected override void OnShow(object[] args)
    {
        Node.BringToFront();
        UnInitEvent();
        ShowView();
        InitEvent();
    }

    protected override void OnHide() => UnInitEvent();

    /// <summary>Runs before the listeners are bound, so that setting the toggles changes no flag.</summary>
    private void ShowView()
    {
        stage_input.Text = $"{Data.Instance.CurrentMaxLevel}";
        var flags = GMData.instance;
        rainBowNotDamage.SetQuietly(flags.rainBowNotDamage);
        chessNotMove.SetQuietly(flags.chessNotMove);
        chessNotDamage.SetQuietly(flags.chessNotDamage);
    }

    private void InitEvent()
    {
        btn_close.Clicked += HideSelf;
        btn_go.Clicked += OnGoClick;
        rainBowNotDamage.Changed += RainBowNotDamage;
        chessNotDamage.Changed += ChessNotDamage;
        chessNotMove.Changed += ChessNotMove;
    }

    private void UnInitEvent()
    {
        btn_close.Clicked -= HideSelf;
        btn_go.Clicked -= OnGoClick;
        rainBowNotDamage.Changed -= RainBowNotDamage;
        chessNotDamage.Changed -= ChessNotDamage;
        chessNotMove.Changed -= ChessNotMove;
    }

    // Each handler flips its flag whatever the toggle reports, so the two can never drift apart for long.
    private static void RainBowNotDamage(bool _) => GMData.instance.rainBowNotDamage ^= true;

    private static void ChessNotDamage(bool _) => GMData.instance.chessNotDamage ^= true;

    private static void ChessNotMove(bool _) => GMData.instance.chessNotMove ^= true;

    /// <summary>A stage below 1 has no board, and would be stored as the player's highest stage.</summary>
    private void OnGoClick()
    {
        if (ReadStage(stage_input.Text) is { } stage)
        {
            Events.OnEvent(GameEventEnum.GM_LoadStage, stage);
        }
        else
        {
            Events.OnEvent(GameEventEnum.showTips, Locale.Pick(WrongNumberTip, "Type a whole number from 1"));
        }
    }
}
