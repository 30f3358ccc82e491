/*
 * Turns the host's JSON texts into game actions. OnMessage parses and queues each text, and
 * EachFrame later empties the queue and dispatches by message id to the login, video or invitation
 * handler. A text that cannot be parsed throws back into the host's call, before anything is
 * queued.
 */
using System.Text.Json;

namespace Gorvindle.Client.Sdk;

/// <summary>Queues the host's messages and handles them in the frame loop, never inside the host's call.</summary>
public sealed class PlatformScript : Component
{
    /// <summary>
    /// By default the serializer would fill missing constructor parameters with default values and
    /// accept null for a non-nullable text; these two options make both throw.
    /// </summary>
    private static readonly JsonSerializerOptions Strict = new()
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    private readonly Queue<PlatformMsg> msgQueue = [];

    /// <summary>Throws, and queues nothing, when a key is missing or holds the wrong type.</summary>
    public void OnMessage(string param)
    {
        Log.Info("OnMessage 111");
        msgQueue.Enqueue(
            JsonSerializer.Deserialize<PlatformMsg>(param, Strict) ?? throw new JsonException("The message is null."));
    }

    public void wechatNameID(string openId, string nickname, string avatarUrl)
    {
        redbagConfig.sendUmengEvent("wx_Login_end", "0");
        // Registered before the steps below, so the id is already known to the log mask when they
        // run.
        LogMask.AddSecret(openId);
        if (ConfigPilku.i is { } identity)
        {
            (identity.openId, identity.openName, identity.headImage) = (openId, nickname, avatarUrl);
        }

        redbagConfig.downLoadImg(avatarUrl, "ocHeadImg");
        HttpInstance.Instance?.getUserSignTime();
        GEM.instance.OnEvent(GameEventEnum.WechatLoginCallBack);
    }

    protected override void EachFrame()
    {
        // Each message leaves the queue before it is handled, so one whose handler throws is not
        // tried again. Ids without a case are taken out and ignored.
        while (msgQueue.TryDequeue(out var message))
        {
            switch (message.iMsgId)
            {
                case PlatMsgManager.PLATFORM_MSG_WXLOGINCALLBACK:
                    wechatNameID(message.strParam1, message.strParam2, message.strParam3);
                    break;
                case PlatMsgManager.PLATFORM_MSG_PLAYVIDEOCALLBACK:
                    OnVideoWatched(message.strParam1);
                    break;
                case PlatMsgManager.PLATFORM_MSG_INVITECALLBACK:
                    OnInvited(message.strParam1);
                    break;
            }
        }
    }

    private static void OnVideoWatched(string levelText)
    {
        // The reward comes first, so a video without a level is still rewarded; only the
        // statistics below are skipped.
        videoManage.i.rewardCallBack();
        if (levelText == "")
        {
            Log.Error("无权限广告位调用eCPM接口！！！！");
            return;
        }

        // Keeps just the ASCII digits, joined together: "L1-20" becomes 120.
        var digits = string.Concat(levelText.Where(char.IsAsciiDigit));
        var level = CommFun.Str2Int(digits);
        // Total and count grow together, once per level received, so that dividing them gives a
        // true average.
        Data.i.ECPMLevelTotalValue += level;
        Data.i.ECPMLevelCount++;
        Data.i.NewAdvECPM = level;
        if (ConfigDev.i is { IsShowTest: true })
        {
            UIMgr.ins.ShowToastTip(Locale.Pick("本地广告eCPMLevel ： ", "Local ad eCPMLevel: ") + digits);
        }

        aliyuData.Instance?.sendECPMLevel(level);

        HttpInstance.Instance?.ReportECPMLevel(level);
    }

    private static void OnInvited(string code)
    {
        // Stored before the request below, which is sent even when there is no ConfigPilku to hold
        // the code.
        ConfigPilku.i?.byInviteCode = code;

        HttpInstance.Instance?.sendInviteView();
    }
}
