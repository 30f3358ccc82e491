using System.Reflection;
using Gorvindle.Device;

namespace Gorvindle.Headless;

/// <summary>A panel that came up while a new player was playing, and what the player did just before.</summary>
/// <param name="Stage">The stage being played or just won; 0 on the title screen.</param>
/// <param name="IsWinReward">The bag or the wheel that pays for a won stage, or the bag that such a wheel pays.</param>
public sealed record PopupSeen(TimeSpan At, string Panel, string After, int Stage, bool ByItself, bool IsWinReward);

/// <summary>What a new player's first minutes were spent on.</summary>
/// <param name="InPlay">On the board of a stage, with no panel over it.</param>
/// <param name="InPanels">With a panel open, and no video over it.</param>
/// <param name="InVideos">Watching the videos that the bags and the draws asked for.</param>
public sealed record FirstMinutes(
    List<PopupSeen> Popups, TimeSpan InPlay, TimeSpan InPanels, TimeSpan InVideos, int StagesWon)
{
    /// <summary>What opened by itself besides the rewards of the won stages.</summary>
    public List<PopupSeen> Interruptions => [.. Popups.Where(popup => popup.ByItself && !popup.IsWinReward)];

    public override string ToString() =>
        $"{StagesWon} stages won; {InPlay.TotalSeconds:0} s in play, {InPanels.TotalSeconds:0} s in panels, "
        + $"{InVideos.TotalSeconds:0} s in videos\n"
        + string.Join('\n', Popups.Select(popup =>
            $"{popup.At:m\\:ss\\.f} stage {popup.Stage}: {popup.Panel} "
            + $"{(popup.IsWinReward ? "as the reward" : popup.ByItself ? "by itself" : "asked for")} after {popup.After}"));
}

// A new player's first minutes, played as a person would: the aiming bot wins the stages, every bag is opened, every
// other panel is closed when it comes, and the videos are watched. A player who takes the money also withdraws when
// the ladder offers a rung that is met, and logs in for it.
public sealed partial class Player
{
    // Pictures that fly and notes that fade are not panels that the player has to deal with.
    private static readonly HashSet<string> NotPopups =
        [PanelDefined.ToastTip, PanelDefined.MulRedBagAni, PanelDefined.ReceivePropAni];

    private static readonly string[] PanelNames = [.. typeof(PanelDefined)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.IsLiteral && field.FieldType == typeof(string))
        .Select(field => (string)field.GetRawConstantValue()!)
        .Where(name => !NotPopups.Contains(name))
        .Distinct()];

    /// <summary>Plays a new player's first minutes of game time, from the launch, and tells what they were spent on.</summary>
    public static FirstMinutes PlayFirstMinutes(TimeSpan length, bool takesMoney = false, Phone? phone = null)
    {
        using var player = StartGame(phone);
        return player.PlayFirstMinutes(length, takesMoney);
    }

    private FirstMinutes PlayFirstMinutes(TimeSpan length, bool takesMoney)
    {
        var watch = new PopupWatch(this) { TakesMoney = takesMoney };
        OnStep = watch.Observe;
        try
        {
            ReachTitle();
            AwaitQuiet(watch);
            if (CorvaneSDK.Config!.IsOpenYSXY)
            {
                AcceptAgreements();
            }

            watch.Stage = 1;
            watch.Note("the start button");
            PressStart();
            while (watch.Elapsed < length)
            {
                AwaitQuiet(watch);
                if (Scenes.Find<UIStagePass>() is { } result && result.Node.IsActiveInTree)
                {
                    watch.Note($"the result of stage {Stage.startStageLv}");
                    Tap(result.btn_next);
                    Wait(1);
                    continue;
                }

                watch.NoteWin(Stage.startStageLv);
                watch.IsPlaying = true;
                WinStage();
                watch.IsPlaying = false;
                watch.StagesWon++;
            }

            return watch.Finish();
        }
        finally
        {
            OnStep = null;
        }
    }

    /// <summary>Deals with each panel as it comes, newest first, until none is left and none follows.</summary>
    private void AwaitQuiet(PopupWatch watch)
    {
        var (busySince, newest) = (watch.Elapsed, watch.Newest);
        for (var quietFrames = 0; quietFrames < 60;)
        {
            if (watch.Newest != newest)
            {
                (busySince, newest) = (watch.Elapsed, watch.Newest);
            }
            else if (newest is not null && watch.Elapsed - busySince > TimeSpan.FromSeconds(60))
            {
                throw new TimeoutException($"{newest} stays open.\n{watch.Finish()}");
            }

            if (SeesVideo)
            {
                WatchVideo();
                quietFrames = 0;
            }
            else if (Scenes.Find(SocialStandIn.LoginDialog) is not null)
            {
                AnswerLogin(accept: watch.TakesMoney);
                quietFrames = 0;
            }
            else if (newest is not null && UIMgr.ins.getExistUI<Panel>(newest) is { IsShown: true })
            {
                Answer(newest, watch);
                quietFrames = 0;
            }
            else
            {
                // A panel that is still showing, or hiding by itself, is waited for.
                Step();
                quietFrames = newest is null ? quietFrames + 1 : 0;
            }
        }
    }

    private void Answer(string name, PopupWatch watch)
    {
        var panel = AwaitPanel<Panel>(name);
        if (panel is CloseRedBagCompt bag)
        {
            watch.Note("the opening of a closed bag", PanelDefined.RewardRedBagPanel);
            bag.onOpenRedBag();
            WatchVideo();

            // The bag hands over to the opened one.
            WaitUntil(() => watch.Newest != name);
        }
        else if (watch.TakesMoney && panel is BalancePanel { currentSelectCfg: { } rung } ladder
            && rung.DataIndex != watch.TriedRung && Enumerable.Range(0, 3).All(rung.IsMet)
            && CorvaneSDK.RedBag.Balance >= rung.Amount)
        {
            // Once for each rung: one that is refused, for the day's limit say, is left for another time.
            watch.TriedRung = rung.DataIndex;
            watch.Note($"a withdrawal of {rung.Amount} fen", PanelDefined.PromptPanel, PanelDefined.TxOK);
            Tap(ladder.Lb_BtnText.Node.GetInParents<Button>()!);
            for (var frames = 0; frames < 300 && watch.Newest == name && !SeesVideo; frames++)
            {
                Step();
            }
        }
        else if (watch.TakesMoney && panel is PromptCompt prompt)
        {
            prompt.onConfirmClick();
        }
        else
        {
            // A wheel that is spinning takes no close until it has paid, so the close is tried again meanwhile.
            panel.OnCloseClick();
            Wait(0.5f);
        }
    }

    /// <summary>Notes each panel as it opens and closes, by the manual clock.</summary>
    private sealed class PopupWatch(Player player)
    {
        private readonly DateTimeOffset _start = player.Phone.Clock.Now;
        private readonly List<string> _open = [];
        private readonly List<PopupSeen> _seen = [];
        private TimeSpan _inPlay;
        private TimeSpan _inPanels;
        private TimeSpan _inVideos;
        private string _after = "the launch";
        private string[] _asked = [];
        private bool _isWin;
        private bool _isVideoOn;

        public bool IsPlaying { get; set; }

        public int StagesWon { get; set; }

        public bool TakesMoney { get; init; }

        /// <summary>The last rung that the player tried to withdraw.</summary>
        public int TriedRung { get; set; }

        public TimeSpan Elapsed => player.Phone.Clock.Now - _start;

        public string? Newest => _open.Count == 0 ? null : _open[^1];

        /// <summary>The stage being played, or just won.</summary>
        public int Stage { get; set; }

        /// <summary>What the player does next, and the panels that it brings up.</summary>
        public void Note(string action, params string[] asksFor) => (_after, _asked) = (action, asksFor);

        /// <summary>What opens next, up to the close of a panel, is the reward of this stage.</summary>
        public void NoteWin(int stage)
        {
            (Stage, _isWin) = (stage, true);
            Note($"a win of stage {stage}");
        }

        public void Observe()
        {
            var frame = TimeSpan.FromSeconds(FrameSeconds);
            if (player.SeesVideo && !_isVideoOn)
            {
                _seen.Add(new(Elapsed, SampleVideo.Name, _after, Stage, ByItself: false, IsWinReward: false));
            }

            _isVideoOn = player.SeesVideo;

            foreach (var name in PanelNames)
            {
                var isOpen = UIMgr.ins.IsOpened(name);
                if (isOpen && !_open.Contains(name))
                {
                    _open.Add(name);
                    var isReward = _isWin && name is PanelDefined.CloseRedBagPanel or PanelDefined.RoulettePanel
                        or PanelDefined.RewardRedBagPanel or PanelDefined.TxOK;
                    _seen.Add(new(Elapsed, name, _after, Stage, !_asked.Contains(name), isReward));
                }
                else if (!isOpen && _open.Remove(name))
                {
                    (_after, _isWin) = ($"the close of {name}", false);
                }
            }

            if (player.SeesVideo)
            {
                _inVideos += frame;
            }
            else if (_open.Count > 0)
            {
                _inPanels += frame;
            }
            else if (IsPlaying)
            {
                _inPlay += frame;
            }
        }

        public FirstMinutes Finish() => new([.. _seen], _inPlay, _inPanels, _inVideos, StagesWon);
    }
}
