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

        // Pending: Apprentice's "queryInvitRewards", with its answer passed to ReceiveInvitRewards
    }

    /// <summary>A failed query empties the cache, so the next one asks again.</summary>
    public static void ReceiveInvitRewards(ApprenticeData? data, Action<ApprenticeData?>? cb)
    {
        CorvaneSDK.ApprenticeData = data;
        cb?.Invoke(data);
    }

    // Pending: ApprenticeQueryInvitChildren(query_id, cb), which runs Apprentice's "queryInvitChildren" and passes the
    // answer to ReceiveInvitChildren, with UserInfo's userID as the own id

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
