namespace Gorvindle.Client.Core;

/// <summary>Whether a countdown is given as its end time (normal) or as its duration (cd).</summary>
public enum timeType
{
    normal,
    cd,
}

/// <summary>One countdown of <see cref="TimeThread"/>: when it ends, where it shows and what it then raises.</summary>
public sealed class timeObjArg
{
    public const long Unset = -1;

    /// <summary>A new countdown replaces the one that has the same index.</summary>
    public string oneIndex { get; set; } = "";

    public timeType timeType { get; set; }

    /// <summary>The end, in epoch seconds.</summary>
    public long timeValue { get; set; } = Unset;

    public Label? text { get; set; }

    /// <summary>The full duration in seconds, against which progress is measured.</summary>
    public int sliderMaxNum { get; set; }

    /// <summary>A display that draws the progress itself, and receives it through <see cref="material"/>.</summary>
    public Component? matObj { get; set; }

    public Action<float>? material { get; set; }

    public Slider? slider { get; set; }

    public Image? progImg { get; set; }

    public GameEventEnum sendEvent { get; set; }

    public object? sendData { get; set; }

    internal bool HasHiddenDisplay => IsHidden(text) || IsHidden(slider) || IsHidden(matObj) || IsHidden(progImg);

    internal void Show(long now, bool isNew)
    {
        var remaining = timeValue - now;
        var progress = (float)remaining / sliderMaxNum;
        Shown(text)?.Text = Tools.StrTime(remaining, hasDay: false, hasZeroSecond: true);
        Shown(slider)?.Value = progress;
        Shown(progImg)?.FillAmount = progress;
        if (Shown(matObj) is not null)
        {
            material?.Invoke(isNew ? 1 : progress);
        }
    }

    internal void Raise()
    {
        if (sendData is null)
        {
            GEM.instance.OnEvent(sendEvent);
        }
        else
        {
            GEM.instance.OnEvent(sendEvent, sendData);
        }
    }

    private static bool IsHidden(Component? display) => display is not null && Shown(display) is null;

    private static T? Shown<T>(T? display)
        where T : Component => display is { IsDestroyed: false, Node.IsActiveInTree: true } ? display : null;
}
