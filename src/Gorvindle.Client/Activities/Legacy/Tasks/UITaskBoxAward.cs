/*
 * Draws an activity box from its state and handles the tap on it. UpdateItem stores the box that
 * OnBoxClick later reads. A tap on an unfinished box only raises an event that shows its awards;
 * otherwise the awards go into Saver, one tip lists them all, and the box is marked as taken
 * before the window is told to refresh.
 */
using System.Text;

namespace Gorvindle.Client.Activities;

/// <summary>An activity box on the daily task window: opened by a tap once enough activity points are in.</summary>
public sealed class UITaskBoxAward : Component
{
    public required Label activeConditionLabel { get; init; }

    public required Image boxImage { get; init; }

    public Node? icon_light { get; init; }

    /// <summary>The picture of the shut box; "_open" is appended to it for a taken one.</summary>
    public required string spriteName { get; init; }

    public ActiveBoxInfo? m_info { get; private set; }

    public void UpdateItem(ActiveBoxInfo info)
    {
        m_info = info;
        activeConditionLabel.Text = $"{info.needAcitveVal}";
        var state = info.GetBoxState;
        icon_light?.Active = state == eActiveBoxAwardState.eFinished;
        boxImage.Picture = LoadManager.LoadSprite(state == eActiveBoxAwardState.eGeted ? spriteName + "_open" : spriteName);
    }

    public void OnBoxClick()
    {
        if (m_info is not { } info)
        {
            return;
        }

        if (!info.isFinished)
        {
            var tip = info.boxType == eActiveBoxType.eWeek
                ? GameEventEnum.ShowAwardTipsWeek
                : GameEventEnum.ShowAwardTipsToDay;
            // Week and day boxes raise different events, and the arguments carry this node's
            // position so that the tips can be placed by the box.
            GEM.instance.OnEvent(tip, new BoxAwardTipsArgs(Node.Position, info));
            return;
        }

        var text = new StringBuilder();
        // Each award is credited and added to the text in the same step, so the tip names just
        // what was paid.
        foreach (var (type, count) in info.awardDict)
        {
            if (type == eActiveBoxAwardType.eGold)
            {
                text.Append(count).Append(Locale.Pick("金币", " gold"));
                Saver.GoldNum += count;
            }
            else if (PropName(type) is { } name)
            {
                text.Append(name).Append(count);
                // The slot is the enum value less one, so a value of 3 goes to slot 2. Renumbering
                // the enum would credit a different prop.
                var prop = (int)type - 1;
                Saver.SetPropNum(prop, Saver.GetPropNum(prop) + count);
            }
        }

        GEM.instance.OnEvent(GameEventEnum.updatePropCount);
        GEM.instance.OnEvent(GameEventEnum.updateTopBar);
        GEM.instance.OnEvent(GameEventEnum.showTips2, Locale.Pick("获得", "Got ") + text);
        info.SetGeted();
        GEM.instance.OnEvent(GameEventEnum.UpdateEveryTask);
        // A handler of the events above may have destroyed this row, so it is redrawn only while
        // it still lives.
        if (this.IsAlive())
        {
            UpdateItem(info);
        }
    }

    /// <summary>
    /// Null also works as a filter: a type without a name here, gold aside, is neither credited nor
    /// listed.
    /// </summary>
    private static string? PropName(eActiveBoxAwardType type) => type switch
    {
        eActiveBoxAwardType.eProp1 => Locale.Pick(" 炸弹x", " bomb x"),
        eActiveBoxAwardType.eProp2 => Locale.Pick(" 分裂x", " two shots x"),
        eActiveBoxAwardType.eProp3 => Locale.Pick(" 彩虹x", " rainbow x"),
        eActiveBoxAwardType.eProp4 => Locale.Pick(" 电锯x", " saw x"),
        _ => null,
    };
}
