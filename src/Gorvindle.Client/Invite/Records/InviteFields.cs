namespace Gorvindle.Client.Invite;

/// <summary>Reads the fields of an invite reply, in which a missing key stands for 0 or for no rows.</summary>
internal static class InviteFields
{
    public static int Integer(this JsonObject data, string key) => data[key]?.ToInt() ?? 0;

    public static float Amount(this JsonObject data, string key) => (float)(data[key]?.ToReal() ?? 0);

    public static List<T> Rows<T>(this JsonObject data, string key, Func<JsonObject, T> read) =>
        [.. data[key].ToJsonArray()?.Select(Json.ToJsonObject).OfType<JsonObject>().Select(read) ?? []];
}
