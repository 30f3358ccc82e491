namespace Gorvindle.Client.Core;

/// <summary>The game layer's one-second clock, and the countdowns that reach it through the event hub.</summary>
public sealed class TimeThread : Singleton<TimeThread>
{
    private static readonly List<timeObjArg> timeObjList = [];

    // Changes wait here for the next frame, so that the handler of an expiry never alters the list being walked.
    private static readonly HashSet<timeObjArg> removeObjList = [];
    private static readonly List<timeObjArg> addObjList = [];

    /// <summary>Epoch seconds. Follows game time, and returns to the wall clock when the focus comes back.</summary>
    public static long CrrTime { get; set; }

    public void starTime()
    {
        GEM.instance.AddEvent<timeObjArg>(GameEventEnum.TimeThread, OnCallBackTime);
        GEM.instance.AddEvent<timeObjArg>(GameEventEnum.RemoveTimeThread, OnCallBackDeleteTime);
        CrrTime = Tools.GetNowTime();
        StartRoutine(Tick());

        // The first tick has run already and put the clock a second ahead.
        CrrTime = Tools.GetNowTime();
    }

    protected override void EachFrame()
    {
        timeObjList.RemoveAll(static countdown => removeObjList.Contains(countdown)
            || (countdown.timeValue != timeObjArg.Unset && countdown.HasHiddenDisplay));
        timeObjList.AddRange(addObjList);
        removeObjList.Clear();
        addObjList.Clear();
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (hasFocus)
        {
            CrrTime = Tools.GetNowTime();
        }
    }

    private static IEnumerator<Wait> Tick()
    {
        while (true)
        {
            CrrTime++;
            timeObjList.ForEach(Refresh);
            yield return Wait.Seconds(1);
        }
    }

    private static void Refresh(timeObjArg countdown)
    {
        if (countdown.timeValue == timeObjArg.Unset)
        {
            return;
        }

        if (countdown.timeValue < CrrTime)
        {
            countdown.Raise();
            removeObjList.Add(countdown);
        }

        countdown.Show(CrrTime, isNew: false);
    }

    private void OnCallBackTime(timeObjArg countdown)
    {
        if (countdown.timeType == timeType.cd)
        {
            countdown.timeValue += CrrTime;
        }

        OnCallBackDeleteTime(countdown);
        countdown.Show(CrrTime, isNew: true);
        if (countdown.timeValue >= CrrTime)
        {
            addObjList.Add(countdown);
        }
        else
        {
            countdown.Raise();
        }
    }

    private void OnCallBackDeleteTime(timeObjArg countdown)
    {
        addObjList.RemoveAll(other => other.oneIndex == countdown.oneIndex);
        removeObjList.UnionWith(timeObjList.Where(other => other.oneIndex == countdown.oneIndex));
    }
}
