/*
 * Shows the currency counters, tells other code where their icons are and opens the pause panel.
 * UpdateTopBar writes the stored amounts at once, while TweenTopBar counts from an old value to a
 * new one. A request for an icon's position is answered with a second event, not a return value.
 */
namespace Gorvindle.Client.Gameplay;

public sealed partial class UIMain
{
    private const float CountUpSeconds = 1;

    public Node topbar { get; set; } = null!;

    public Label stageLvText { get; set; } = null!;

    public Label scoreText { get; set; } = null!;

    /// <summary>Its sibling "gold" is the icon.</summary>
    public Label gold_text { get; set; } = null!;

    /// <summary>Its child "redbag" is the icon.</summary>
    public Node redBagBar { get; set; } = null!;

    public Label redbag_text { get; set; } = null!;

    public Button btn_pause { get; set; } = null!;

    /// <summary>Opens the stage test panel.</summary>
    public Button btn_unit { get; set; } = null!;

    /// <summary>
    /// A missing config counts as switched off.
    /// </summary>
    private static bool IsRedBagOn => CorvaneSDK.Config is { IsOpenRedBag: true };

    private static void OnUnitClick() => UIManager.Instance.ShowUIForms(ConfigUIName.UI_GM);

    private void UpdateTopBar()
    {
        gold_text.Text = $"{Saver.GoldNum}";
        redbag_text.Text = MoneyText.Digits(redbagConfig.getRealMoney());
        refreshBtn(null);
    }

    /// <summary>
    /// The argument is ignored; it is there to fit the callback registered for "refreshConfig".
    /// </summary>
    private void refreshBtn(object? _) => redBagBar.Active = IsRedBagOn;

    private void TweenTopBar(UpdateTopBarArgs args)
    {
        switch (args.type)
        {
            case eUpdateTopBarType.eRedbag:
                NumberTween.TweenNumber(redbag_text, args.oldValue, args.newValue, CountUpSeconds);
                break;
            case eUpdateTopBarType.eGold:
                // Gold counts in whole numbers, so the casts drop any fraction.
                NumberTween.TweenNumber(gold_text, (int)args.oldValue, (int)args.newValue, CountUpSeconds);
                break;
            default:
                // For other types the old and new values are ignored and the stored amounts shown.
                UpdateTopBar();
                break;
        }
    }

    private void OnGetTopBarPos(eCurrencyType type)
    {
        var icon = type switch
        {
            eCurrencyType.eRedbag => redBagBar.Find("redbag"),
            eCurrencyType.eGold => gold_text.Node.Parent!.Find("gold"),
            _ => null,
        };
        // Converted to the root's coordinates. A currency without an icon gives the zero vector,
        // and the answer is still sent.
        var position = icon?.Root.ToLocal(icon.Position) ?? default;
        Events.OnEvent(GameEventEnum.sendTopBarPos, new GetTopBarPosArgs(type, position));
    }

    /// <summary>
    /// A screen height of 1920 and a bar of 120 give 900, half the difference.
    /// </summary>
    private void SafaAreaTopBar() => topbar.LocalPosition = new Vector2(0, (Screen.Height - topbar.Size.Y) / 2);

    /// <summary>Not between a win and its result panel either: a restart from there would throw the win away.</summary>
    private void OnPauseClick()
    {
        // A time scale of 0 means that time is already stopped; a sped-up volley can still be
        // paused.
        if (Time.Scale != 0 && IsPlaying)
        {
            AudioControl.PlayAudioDic("Button");
            UIManager.Instance.ShowUIForms(ConfigUIName.UI_Pause, new PauseArgs(startStageLv, totalScore));
        }
    }
}
