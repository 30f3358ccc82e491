using System.Globalization;

namespace Gorvindle.Client.Gameplay;

/// <summary>Puts the props that the activities and shops announce into the player's stock.</summary>
public static class PropRewards
{
    public static void Listen() => EventMgr.ins.register(EVENT_KEY.DZP_REWARDS_TO_GAME, Grant, null);

    private static void Grant(EventParam? reward)
    {
        var prop = WholeNumber(reward?.p1) - (int)DzpRewardType.PROP1 + (int)ePropType.eBomb;
        var count = WholeNumber(reward?.p2);
        if (Enum.IsDefined((ePropType)prop) && count > 0)
        {
            Saver.SetPropNum(prop, Saver.GetPropNum(prop) + count);
            GEM.instance.OnEvent(GameEventEnum.updatePropCount);
        }
    }

    /// <summary>Senders pass an enumeration's member, an integer, a real or a text.</summary>
    private static int WholeNumber(object? value)
    {
        var text = value is Enum member ? member.ToString("D") : Convert.ToString(value, CultureInfo.InvariantCulture);
        return double.TryParse(text, CultureInfo.InvariantCulture, out var number) ? (int)Math.Round(number) : 0;
    }
}
