namespace Gorvindle.Client.Sdk;

// What every event says of the player. These names are reserved.
public sealed partial class Report
{
    private static readonly (string Name, string DayKey, string TotalKey)[] AdCounters =
    [
        ("Req", LOCALKEY.CV_DAILY_REQ_AD_CT, LOCALKEY.REQ_AD_CT),
        ("Fill", LOCALKEY.CV_DAILY_LOADED_AD_CT, LOCALKEY.LOADED_AD_CT),
        ("Show", LOCALKEY.CV_DAILY_SHOW_AD_CT, LOCALKEY.SHOW_AD_CT),
        ("Reward", LOCALKEY.DAILY_SHOW_REWARDAD_COUNT, LOCALKEY.SHOW_REWARDAD_COUNT),
        ("Close", LOCALKEY.CV_DAILY_CLOSE_AD_CT, LOCALKEY.CLOSE_AD_CT),
        ("Click", LOCALKEY.CV_DAILY_CLICK_AD_CT, LOCALKEY.CLICK_AD_CT),
    ];

    private static string UserId => UserInfo.ins.userID ?? "";

    private static string GroupId => $"{CorvaneSDK.Config?.UserGroupId}";

    private static void AddCommonFields(Dictionary<string, string> fields)
    {
        var inviteFen = (CorvaneSDK.ApprenticeData?.invitBalance ?? 0) * 100;
        fields["UserId"] = UserId;
        fields["GroupId"] = GroupId;
        fields["Balance"] = $"{CorvaneSDK.RedBag.Balance}|{inviteFen}";
        fields["Days"] = $"{CorvaneSDK.GetRegisterDays()}";
        fields["Level"] = $"{Storage.getInt(LOCALKEY.MAX_LEVEL)}";
        foreach (var counter in AdCounters)
        {
            fields[$"DailyAd_{counter.Name}"] = $"{RingStorage.day.getInt(counter.DayKey)}";
        }

        foreach (var counter in AdCounters)
        {
            fields[$"Ad_{counter.Name}"] = $"{Storage.getInt(counter.TotalKey)}";
        }

        fields["Ecpm"] = $"{Storage.getInt(LOCALKEY.ECPM, -1)}";
        fields["EcpmLv"] = Storage.getString(LOCALKEY.ECPM_LV, "-1");
    }
}
