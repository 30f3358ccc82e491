using System.Globalization;

namespace Gorvindle.Client.Invite;

/// <summary>
/// One row of the invite tasks: a milestone, the player's progress towards it and its reward, with a button that
/// leads to the milestone or claims the reward.
/// </summary>
public sealed partial class TaskItem : Component
{
    private const int LeastCells = 7;
    private const int CondCell = 7;

    public Node GrayMask { get; set; } = null!;

    /// <summary>The action button.</summary>
    public Node GoBtn { get; set; } = null!;

    public Node CompletedIcon { get; set; } = null!;

    /// <summary>The hint that the reward can be claimed.</summary>
    public Node Tips { get; set; } = null!;

    /// <summary>Carries a <see cref="UIGray"/>.</summary>
    public Node RewardIcon { get; set; } = null!;

    public Label TaskName { get; set; } = null!;

    public Label TaskProgress { get; set; } = null!;

    public Label RewardText { get; set; } = null!;

    public Label BtnText { get; set; } = null!;

    /// <summary>The optional condition line, which carries a label.</summary>
    public Node? CondText { get; set; }

    /// <summary>The row's configuration cells.</summary>
    public string[] config { get; private set; } = [];

    public string TaskId => _taskId;

    public TaskState State
    {
        get => _state;
        set => _state = value;
    }

    private TaskState _state;
    private int _progress;
    private string _taskId = "";
    private TaskType _taskType;
    private string _needCount = "";
    private string _amount = "";
    private string actId = "";
    private string rewardId = "";
    private string _taskName = "";
    private string _taskCond = "";

    private int NeedCount => CommFun.Str2Int(_needCount);

    /// <summary>Fills the row from its configuration cells, right after the row is made.</summary>
    public void Init(string[] itemData)
    {
        _isTxing = false;
        config = itemData;
        _taskId = Cell(0);
        _taskType = (TaskType)CommFun.Str2Int(Cell(1));
        _needCount = Cell(2);
        _amount = Cell(3);
        actId = Cell(4);
        rewardId = Cell(5);
        _taskName = Cell(6);
        _taskCond = Cell(CondCell);
        if (CondText is not null)
        {
            CondText.Active = itemData.Length > CondCell;
            if (CondText.Active)
            {
                CommFun.SetLabel(CondText.Get<Label>(), TextOf(_taskCond));
            }
        }

        UpdateProgress(null);
    }

    /// <summary>Reads the stored state and progress again, completes a reached milestone, and shows the row.</summary>
    public void UpdateProgress(EventParam? p)
    {
        if (config.Length == 0)
        {
            return;
        }

        try
        {
            _state = TaskMgr.Ins.GetStateByTaskId(_taskId);
            _progress = TaskMgr.Ins.GetProgressByType(_taskType);
            if (_progress >= NeedCount && _state == TaskState.None)
            {
                // This tells every row again, this one included, which then finds it stored.
                _state = TaskState.Completed;
                TaskMgr.Ins.SetStateByTaskId(_taskId, TaskState.Completed);
            }

            ShowState();
        }
        catch (Exception exception)
        {
            CommFun.LogErr(exception.Message);
        }
    }

    /// <summary>Writes the state and progress under the task's own key, for tools that read the store.</summary>
    public void _save() =>
        Storage.setString("Task_" + _taskId, $"{_state},{_progress.ToString(CultureInfo.InvariantCulture)}");

    protected override void WhenWoken()
    {
        EventMgr.ins.register(EVENT_KEY.UPDATE_TASK_PROGRESS, UpdateProgress, this);

        // A row made under a hidden tab heard nothing until now.
        UpdateProgress(null);
    }

    protected override void WhenDestroyed()
    {
        _safeTimer?.Cancel();
        EventMgr.ins.unRegister(EVENT_KEY.UPDATE_TASK_PROGRESS, UpdateProgress, this);
    }

    /// <summary>A cell may name a text of the table, so that it speaks the player's language.</summary>
    private static string TextOf(string cell) =>
        Language.IsTextKey(cell) ? Language.Decode(Language.GetStrByKey(cell)) : cell;

    private string Cell(int index) => index < config.Length ? config[index] : "";

    private void ShowState()
    {
        CommFun.SetLabel(TaskName, TextOf(_taskName), NeedCount);
        CommFun.SetLabel(RewardText, MoneyText.OfFen(TaskReward.Fen(_amount)));
        TaskProgress.Text = $"{_progress}/{NeedCount}";

        Tips.Active = GoBtn.Active = CompletedIcon.Active = GrayMask.Active = false;
        SetGray(false);
        switch (_state)
        {
            case TaskState.Geted:
                CompletedIcon.Active = GrayMask.Active = true;
                SetGray(true);
                break;
            case TaskState.Completed:
                Tips.Active = GoBtn.Active = true;
                CommFun.SetLabel(BtnText, "%q");
                ShowButton(isClaim: true);
                break;
            case TaskState.None:
                GoBtn.Active = true;
                BtnText.Text = Locale.Pick("去完成", "Go");
                ShowButton(isClaim: false);
                break;
        }
    }

    private void SetGray(bool isGray)
    {
        RewardIcon.Require<UIGray>().isGray = isGray;
        RewardText.IsGrey = isGray;
    }

    // A claim plays a video, and a reward is red; the way to a milestone is green.
    private void ShowButton(bool isClaim)
    {
        if (GoBtn.Get<ButtonFace>() is { } face)
        {
            face.Tone = isClaim ? Theme.Reward : Theme.Go;
            face.Icon?.Node.Active = isClaim;
        }
    }
}
