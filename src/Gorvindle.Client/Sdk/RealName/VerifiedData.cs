namespace Gorvindle.Client.Sdk;

/// <summary>The ID check's verdict. With the name and number added, it is the stored verification record.</summary>
public sealed class VerifiedData(JsonObject data)
{
    private const string RecordKey = "vixxx";

    private readonly JsonObject _data = data;

    public bool isok => (_data["result"] as JsonObject)?["isok"] is JsonValue flag && flag.ToBool();

    public bool reason => Text("reason").ToLowerInvariant() is "success" or "成功";

    public string realname => Text("realname");

    public string idcard => Text("idcard");

    /// <summary>The stored record; null when there is none or it cannot be decrypted.</summary>
    public static VerifiedData? Load() =>
        Handset.Current.KeyStore.Unprotect(Storage.getString(RecordKey)) is { } text
        && Json.Parse(text) is JsonObject record
            ? new VerifiedData(record)
            : null;

    /// <summary>Stores this verdict, encrypted, as the record of that person.</summary>
    public void Store(string realName, string cardNo)
    {
        (_data["realname"], _data["idcard"]) = (realName, cardNo);
        Storage.setString(RecordKey, Handset.Current.KeyStore.Protect(Json.Write(_data)));
    }

    private string Text(string key) => (_data[key] as JsonValue).ToText() ?? "";
}
