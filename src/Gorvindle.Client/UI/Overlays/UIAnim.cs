/*
 * Answers a fly event by taking an item from the pool for its currency, labelling it and flying it
 * to the top bar's icon. Take asks the top bar for the icon's position, NoteTopBarPos stores the
 * answer, and Fly uses it. On landing the item returns to its pool and another event has the bar
 * count up. Events are heard only between OnShow and OnHide, and the pools outlive a hide.
 */
using System.Globalization;

namespace Gorvindle.Client.UI;

/// <summary>Flies amounts of gold and cash to the top bar, and then has the bar count up.</summary>
public sealed class UIAnim : UIBase
{
    public const string RedBagTemplate = "redbagAnim";
    public const string GoldTemplate = "goldAnim";

    private const int redBagInitCount = 2;
    private const int goldInitCount = 2;
    private const float FlightSeconds = 1;
    private const float GoldDelay = 0.5f;

    private readonly ObjPool redBagAnimPool = new();
    private readonly ObjPool goldAnimPool = new();
    /// <summary>
    /// Both ends are in the space of the stage screen's root node, and stay at zero until the top
    /// bar first answers.
    /// </summary>
    private Vector2 goldEndPos;
    private Vector2 redbagEndPos;
    private bool _isStocked;

    public required Node redbagParent { get; init; }

    public required Node goldParent { get; init; }

    protected override void OnShow(object[] args)
    {
        // A screen that is shown again must not listen twice.
        OnHide();
        // The pools are filled on the first show only; later shows reuse the items.
        if (!_isStocked)
        {
            _isStocked = true;
            Stock(redBagAnimPool, RedBagTemplate, redbagParent, redBagInitCount);
            Stock(goldAnimPool, GoldTemplate, goldParent, goldInitCount);
        }

        GEM.instance.AddEvent<FlyAnimArgs>(GameEventEnum.playFlyAnim, Play);
        GEM.instance.AddEvent<GetTopBarPosArgs>(GameEventEnum.sendTopBarPos, NoteTopBarPos);
    }

    protected override void OnHide()
    {
        GEM.instance.RemoveEvent<FlyAnimArgs>(GameEventEnum.playFlyAnim, Play);
        GEM.instance.RemoveEvent<GetTopBarPosArgs>(GameEventEnum.sendTopBarPos, NoteTopBarPos);
    }

    protected override void WhenDestroyed() => OnHide();

    private static void Stock(ObjPool pool, string template, Node parent, int count)
    {
        for (var i = 0; i < count; i++)
        {
            pool.Put(CommonFunction.InstanceTemplate(template, parent)?.Hidden());
        }
    }

    private static Node Take(ObjPool pool, string template, Node parent, FlyAnimArgs args, string text)
    {
        // An empty pool gets one new item, while a count of 0 makes Stock do nothing, so Get has
        // something to return.
        Stock(pool, template, parent, pool.size == 0 ? 1 : 0);
        var item = pool.Get()!;
        item.Active = true;
        item.GetInTree<Label>()!.Text = text;
        item.LocalPosition = args.startPos;
        // Play reads redbagEndPos as soon as this method returns, so the answer must arrive within
        // this call to count for a red bag.
        GEM.instance.OnEvent(GameEventEnum.getTopbarPos, args.type);
        return item;
    }

    private static Tween Fly(Node item, Vector2 end, ObjPool pool, eUpdateTopBarType counter, FlyAnimArgs args) =>
        item.MoveToWorld(item.Root.ToWorld(end), FlightSeconds).Then(() =>
        {
            // The item is hidden before it goes back, as Take expects to activate what it gets.
            pool.Put(item.Hidden());
            if (counter == eUpdateTopBarType.eGold)
            {
                AudioControl.PlayAudioDic("Coin");
            }

            // The new value is worked out from the event, not from the bar: a total of 50 with 5
            // added counts from 50 to 55.
            var count = new UpdateTopBarArgs(counter, args.totalValue, args.totalValue + args.addValue);
            GEM.instance.OnEvent(GameEventEnum.TweenTopBar, count);
        });

    private void NoteTopBarPos(GetTopBarPosArgs args)
    {
        if (args.type == eCurrencyType.eRedbag)
        {
            redbagEndPos = args.pos;
        }
        else
        {
            goldEndPos = args.pos;
        }
    }

    private void Play(FlyAnimArgs args)
    {
        if (args.type == eCurrencyType.eRedbag)
        {
            var item = Take(redBagAnimPool, RedBagTemplate, redbagParent, args, MoneyText.Of(args.addValue));
            // A red bag leaves at once and flies in unscaled time, so a paused game does not hold
            // it up.
            Fly(item, redbagEndPos, redBagAnimPool, eUpdateTopBarType.eRedbag, args).Unscaled();
        }
        else if (args.type == eCurrencyType.eGold)
        {
            var gold = args.addValue.ToString(CultureInfo.InvariantCulture);
            var item = Take(goldAnimPool, GoldTemplate, goldParent, args, gold);
            // Gold already shows at its start while it waits. The lambda reads goldEndPos only
            // when the flight begins, so a position that arrives during the delay is still used.
            MainThread.Post(() => Fly(item, goldEndPos, goldAnimPool, eUpdateTopBarType.eGold, args), GoldDelay);
        }
    }
}
