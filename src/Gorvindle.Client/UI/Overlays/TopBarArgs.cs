namespace Gorvindle.Client.UI;

/// <summary>The two balances of the stage screen's top bar.</summary>
public enum eCurrencyType
{
    eGold = 0,
    eRedbag = 1,
}

/// <summary>Which of the top bar's counters changes.</summary>
public enum eUpdateTopBarType
{
    eAll = 0,
    eGold = 1,
    eRedbag = 2,
}

/// <summary>An amount that flies to the top bar, where it joins the total that was there before.</summary>
public sealed record FlyAnimArgs(float addValue, float totalValue, Vector2 startPos, eCurrencyType type);

/// <summary>Asks the top bar to count from one value to another.</summary>
public sealed record UpdateTopBarArgs(eUpdateTopBarType type, float oldValue, float newValue);

/// <summary>Where a balance's icon is, in the space of the stage screen's root node.</summary>
public sealed record GetTopBarPosArgs(eCurrencyType type, Vector2 pos);

/// <summary>Where a burst of red bags starts; the burst asks the top bar for its end.</summary>
public sealed record FlyRedBagArgs(Vector2 startPos, Vector2 endPos = default);
