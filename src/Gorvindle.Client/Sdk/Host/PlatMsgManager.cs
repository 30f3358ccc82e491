/*
 * Connects the game to the host's channel in both directions. Init opens the channel and points
 * its Receiver at a PlatformScript, which queues what comes in; the other methods pass numbers and
 * texts out. Until Init has run, messages are dropped and host queries answer 0, false or an empty
 * text, so a caller cannot tell such an answer from a real zero.
 */
namespace Gorvindle.Client.Sdk;

/// <summary>Sends the game's numbered messages and queries to the host. It is silent until it is opened.</summary>
public sealed partial class PlatMsgManager : Singleton<PlatMsgManager>
{
    private IHostChannel? m_GameHelperJavaClass;
    private PlatformScript? m_PlatformScript;

    public void Init()
    {
        // A repeated Init keeps a living receiver, with the messages it still holds, and makes a
        // new one only if there is none or it has been destroyed.
        if (!m_PlatformScript.IsAlive())
        {
            var receiver = new Node("PlatformObject");
            receiver.KeepAcrossScenes();
            m_PlatformScript = receiver.Add<PlatformScript>();
        }

        m_GameHelperJavaClass = Handset.Current.Channel;
        m_GameHelperJavaClass.Receiver = m_PlatformScript.OnMessage;
        Log.Info("Platform Init com.pilku.Tool.MsgManage");
    }

    public void SendEngineMessageToPlatform(
        int iMsgId, int iParam1 = 0, int iParam2 = 0, int iParam3 = 0, int iParam4 = 0,
        string strParam1 = "", string strParam2 = "", string strParam3 = "", string strParam4 = "") =>
        m_GameHelperJavaClass?.Send(
            new HostMessage(iMsgId, iParam1, iParam2, iParam3, iParam4, strParam1, strParam2, strParam3, strParam4));

    public int GetIntFromPlatform(int type) => m_GameHelperJavaClass?.GetInt(type) ?? 0;

    public bool GetBoolFromPlatform(int type) => m_GameHelperJavaClass?.GetBool(type) ?? false;

    public string GetStringFromPlatform(int type) => m_GameHelperJavaClass?.GetString(type) ?? "";

    public long GetLongFromPlatform(int type) => GetLongFromPlatform2(type);

    public long GetLongFromPlatform2(
        int type, int iParam1 = 0, int iParam2 = 0, int iParam3 = 0, int iParam4 = 0,
        string strParam1 = "", string strParam2 = "", string strParam3 = "", string strParam4 = "") =>
        m_GameHelperJavaClass?.GetLong(
            new HostMessage(type, iParam1, iParam2, iParam3, iParam4, strParam1, strParam2, strParam3, strParam4)) ?? 0;

    public long GetWinTotalMemory() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <summary>
    /// The load is the one recorded at the last garbage collection, so the result can lag behind: a
    /// total of 8 GB with 5 GB recorded gives 3 GB until the next collection.
    /// </summary>
    public long GetWinAvailMemory() => GetWinTotalMemory() - GC.GetGCMemoryInfo().MemoryLoadBytes;

    public long GetWinUsedMemory() => Environment.WorkingSet;
}
