namespace Gorvindle.Client.Config;

public static partial class RuntimeData
{
    /// <summary>The number of the player's own apprentices; null after a failed query.</summary>
    public static int? ApprenticeCount
    {
        get;
        set
        {
            field = value;
            EventMgr.ins.send(EVENT_KEY.CHILD_COUNT_CHANGED);
        }
    } = 0;

    /// <summary>Answers from the cached summary when there is one, and otherwise asks the server.</summary>
    public static void ApprenticeQueryInvitRewards(Action<ApprenticeData?>? cb, bool isForcedReq = false)
    {
        if (isForcedReq)
        {
            CorvaneSDK.ApprenticeData = null;
        }

        if (CorvaneSDK.ApprenticeData is { } cached)
        {
            cb?.Invoke(cached);
            return;
        }

        if (CorvaneSDK.Apprentice is not { } apprentice)
        {
            ReceiveInvitRewards(null, cb);
            return;
        }

        apprentice.onCompleteQueryInvitRewards = data => ReceiveInvitRewards(data, cb);
        apprentice.exe(ApprenticeCmd.queryInvitRewards);
    }

    /// <summary>A failed query empties the cache, so the next one asks again.</summary>
    public static void ReceiveInvitRewards(ApprenticeData? data, Action<ApprenticeData?>? cb)
    {
        CorvaneSDK.ApprenticeData = data;
        cb?.Invoke(data);
    }

    /// <summary>Lists a user's apprentices. A second query before the answer takes the first one's answer.</summary>
    public static void ApprenticeQueryInvitChildren(string? query_id, Action<InvitChildrenData?>? cb = null)
    {
        var ownId = UserInfo.ins.userID;
        if (CorvaneSDK.Apprentice is not { } apprentice)
        {
            ReceiveInvitChildren(query_id, ownId, null, cb);
            return;
        }

        apprentice.onCompleteQueryInvitChildren = data => ReceiveInvitChildren(query_id, ownId, data, cb);
        apprentice.exe(ApprenticeCmd.queryInvitChildren, query_id);
    }

    /// <summary>Anyone's apprentices can be listed, but only the player's own are cached and counted.</summary>
    public static void ReceiveInvitChildren(
        string? query_id, string? ownId, InvitChildrenData? data, Action<InvitChildrenData?>? cb)
    {
        cb?.Invoke(data);
        if (query_id == ownId)
        {
            CorvaneSDK.InvitChildrenData = data;
            ApprenticeCount = data?.children.Count;
        }
    }
}
