/*
 * Brings the sign-in panel's view in line with stored progress. _updateProgress finds the current
 * day, draws its video count, signs the day if the task is complete, and only then refreshes the
 * button and cells, so a day just signed shows as ready to collect.
 */
namespace Gorvindle.Client.Activities;

// Today's task, the main button and the cells.
public sealed partial class SignInCompt
{
    private void _updateProgress(EventParam? param = null)
    {
        // Each time, because midnight can pass while the panel is open.
        FindToday();
        var need = TodayNeedCount;
        // Extra videos are not shown: 5 watched of 3 needed reads 3/3.
        var shown = Math.Max(0, Math.Min(CurrentCount, need));
        CommFun.SetLabel(progressDesc, Language.G_TIPS_29, $"{need}");
        progress.Text = $"{shown}/{need}";
        progressBar.FillAmount = need > 0 ? (float)shown / need : 1;
        if (IsCompleteTask)
        {
            _signSuc();
        }

        _updateStatusDisplay();
    }

    private void FindToday()
    {
        // Signing raises SignDays, so 1 is taken off to stay on the same day: 5 before signing,
        // then 6 - 1 = 5 after it. Once day 30 is signed, the next date gives 31, which has no
        // cell and falls back to the last one.
        var key = SignDays - (HadSignInToday ? 1 : 0);
        if (!ItemMap.TryGetValue(key, out var cell))
        {
            CommFun.Log($"Error: 获取当天签到信息出错!! days:{key}");
            cell = ItemMap[maxItemNum];
        }

        TodayInfo = cell.Info;
    }

    private void _updateStatusDisplay()
    {
        CommFun.SetLabel(Tex_title, Language.G_TITLE_3);
        // Exactly one of the three faces shows: paid, signed but unpaid, or unsigned.
        var (button, isPaid) = (adSignInBtn.Node, HadRewardInToday);
        button.Find("HadSignIn")!.Active = isPaid;
        button.Find("Finish")!.Active = !isPaid && HadSignInToday;
        ShowCollectVideo(button.Find("Finish")!, TodayInfo is { } today && CollectPlaysVideo(today));
        button.Find("UnFinish")!.Active = !isPaid && !HadSignInToday;
        button.Require<UIGray>().isGray = isPaid;
        adSignInBtn.Interactable = !isPaid;
        foreach (var cell in ItemMap.Values)
        {
            cell.rush();
        }

        _updateTotalSignInTimes();
    }

    /// <summary>The video mark is shown only where the tap plays one, and the caption takes the middle without it.</summary>
    private static void ShowCollectVideo(Node face, bool playsVideo)
    {
        var video = face.Find(SignInTemplate.VideoMark)!;
        video.Active = playsVideo && CorvaneSDK.Config is not { IsHideVideoIcon: true };
        face.Find(SignInTemplate.Caption)!.AnchoredPosition = new Vector2(video.Active ? SignInTemplate.CaptionBesideVideo : 0, 0);
    }

    /// <summary>
    /// SignDays is the next day to sign and starts at 1, so a new player sees 0.
    /// </summary>
    private void _updateTotalSignInTimes() =>
        CommFun.SetLabel(totalSignInTimesLabel, Language.G_TIPS_28, $"{SignDays - 1}");
}
