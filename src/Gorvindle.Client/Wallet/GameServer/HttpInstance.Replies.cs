using System.Globalization;
using System.Text.Json;

namespace Gorvindle.Client.Wallet;

// What the game server's replies change.
public sealed partial class HttpInstance
{
    private const string EncryptKey = "Encrypt";
    private const int DefaultEcpmLevel = 10;

    /// <summary>Decrypts a reply if need be, announces it under its kind's name, and then acts on it.</summary>
    public void serverResponse(string? text, requestType kind)
    {
        if (Unwrap(text ?? "") is not { Length: > 0 } reply)
        {
            AnnounceUnanswered(kind);
            return;
        }

        MyDebug.Log($"{kind}: {reply}");
        DispathMethod.dispathEvent($"{kind}", reply);
        Handle(reply, kind);
    }

    /// <summary>
    /// A withdrawal that got no reply, or none that could be read, is announced with no text, so that what waits for
    /// it can tell that nothing is known to have been paid.
    /// </summary>
    private static void AnnounceUnanswered(requestType kind)
    {
        if (kind is requestType.dayActive or requestType.weekActive or requestType.Seckill)
        {
            DispathMethod.dispathEvent($"{kind}", null);
        }
    }

    private static string? Unwrap(string text)
    {
        if (text.LastIndexOf(EncryptKey, StringComparison.Ordinal) <= 0)
        {
            return text;
        }

        return AsObject(text) switch
        {
            null => null,
            var envelope when envelope.ContainsKey(EncryptKey) => AES.AesDecrypt(Scalar(envelope["data"]) ?? ""),
            _ => text,
        };
    }

    private static void Handle(string text, requestType kind)
    {
        var data = Data.Instance;
        switch (kind)
        {
            case requestType.inviteFriend when text == "succ":
                LocalData.SetBool(InviteDoneKey, true);
                break;
            case requestType.getUserSignTime:
                OnSignTime(text.Split(':'));
                break;
            case requestType.taskDataReport when Payload(text) is JsonObject task
                && task["ecpmLevel"] is JsonValue level && task["taskNo"] is JsonValue number:
                data.CurTaskECPMLevel = EcpmLevel(level);
                data.CurTaskID = Integer(number.ToText());
                GEM.instance.OnEvent(GameEventEnum.IsShowMainRedBagTips, true);
                break;
            case requestType.reportECPMLevel when Payload(text) is JsonObject ecpm
                && ecpm["ecpmLevel"] is JsonValue level:
                data.AverageECPM = EcpmLevel(level);
                break;
            case requestType.playLogin when Payload(text) is JsonValue days:
                data.LoginDay = Integer(days.ToText());
                break;
            case requestType.getinviteCode when AsObject(text) is { } user && Scalar(user["incvode"]) is { } code:
                Pilku.inviteCode = code;
                break;
            case requestType.getFriendCount when Integer(text) is > 0 and var count:
                Pilku.inviteCount = count;
                break;
            case requestType.getUserWithId or requestType.redbagOnhourWith
                when int.TryParse(text, CultureInfo.InvariantCulture, out var id):
                Pilku.userWithID = id;
                break;
            case requestType.GetProgressId:
                OnProgress(AsObject(text));
                break;
        }
    }

    private static void OnSignTime(string[] parts)
    {
        if (parts.Length >= 2 && Data.Instance.signDay < Integer(parts[0]))
        {
            DispathMethod.dispathEvent("CanvasSignForNewsignGetTimeSucc");
            DispathMethod.dispathEvent("refreshConfig");
        }

        LocalData.SetBool(SignTimeDoneKey, true);
    }

    private static void OnProgress(JsonObject? reply)
    {
        DispathMethod.dispathEvent(CanvasWithLoading.CloseCommand);
        if (Scalar(reply?["code"]) == "1" && reply!.TryGetPropertyValue("data", out var tier)
            && tier is null or JsonValue)
        {
            Data.Instance.GetPassStageRedBagIndex = Integer(Scalar(tier));
        }
    }

    /// <summary>The "data" of a reply whose "message" is "success".</summary>
    private static JsonNode? Payload(string text) =>
        AsObject(text) is { } reply && Scalar(reply["message"]) == "success" ? reply["data"] : null;

    private static int EcpmLevel(JsonNode level) => Integer(level.ToText()) is not 0 and var n ? n : DefaultEcpmLevel;

    /// <summary>Null also for an object or an array, where a plain value belongs.</summary>
    private static string? Scalar(JsonNode? node) => (node as JsonValue).ToText();

    private static int Integer(string? text) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;

    private static JsonObject? AsObject(string text)
    {
        try
        {
            // Counting reads the members, which is when a repeated key comes to light.
            return Json.Parse(text) is JsonObject { Count: >= 0 } reply ? reply : null;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException)
        {
            return null;
        }
    }
}
