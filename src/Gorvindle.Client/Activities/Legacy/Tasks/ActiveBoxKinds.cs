namespace Gorvindle.Client.Activities;

/// <summary>Whether the day's or the week's activity points open a box.</summary>
public enum eActiveBoxType
{
    eToDay,
    eWeek,
}

/// <summary>What an activity box can hold: gold, or one of the four props in their usual order.</summary>
public enum eActiveBoxAwardType
{
    eGold = 1,
    eProp1,
    eProp2,
    eProp3,
    eProp4,
}

/// <summary>Whether an activity box is still shut, ready to open, or taken.</summary>
public enum eActiveBoxAwardState
{
    eUnfinished,
    eFinished,
    eGeted,
}
