namespace Gorvindle.Client.UI;

/// <summary>The largest unit that a <see cref="CountDown"/> shows: minutes, hours or days.</summary>
public enum CountDownFormat
{
    M_S = 0,
    H_M_S = 1,
    D_H_M_S = 2,
}

/// <summary>Counts game time down in a label.</summary>
public sealed class CountDown : Component
{
    private const float RefreshSeconds = 0.5f;

    private Action? Endfun;
    private double EndTime;

    public Label? m_time { get; set; }

    public CountDownFormat m_Format { get; set; } = CountDownFormat.H_M_S;

    /// <summary>Replaces a running count. With no time to count, <paramref name="fun"/> is called at once.</summary>
    public void StartCountDown(float count, Action? fun = null)
    {
        Shop();
        Endfun = fun;
        if (count > 0)
        {
            EndTime = Time.Now + count;
            DelayFunction.Static_RunFunctionLoop(SetTime, Node, RefreshSeconds);
        }
        else
        {
            fun?.Invoke();
        }
    }

    /// <summary>Stops counting; the label keeps its last text.</summary>
    public void Shop() => DelayFunction.Static_RemoveRunFunctionLoop(SetTime);

    private void SetTime()
    {
        if (Time.Now > EndTime)
        {
            Shop();
            Endfun?.Invoke();
            return;
        }

        var left = (int)(EndTime - Time.Now);
        m_time?.Text = m_Format switch
        {
            CountDownFormat.M_S => CommonFunction.IntChooseTime2(left),
            CountDownFormat.H_M_S => CommonFunction.IntChooseTime(left),
            CountDownFormat.D_H_M_S => CommonFunction.IntChooseTime3(left),
            _ => "",
        };
    }
}
