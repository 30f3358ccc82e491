namespace Gorvindle.Client.Sdk;

/// <summary>Builds the address of an ID check.</summary>
public static class VerifiedMakeUrl
{
    /// <summary>The address without its query, which is all of it that may be logged.</summary>
    public static string Service =>
        Platform.Settings.Get("IdCheckHost", "https://127.0.0.1").TrimEnd('/') + "/release/id/check";

    public static Request exe(string cardNo, string realName) =>
        new($"{Service}?{ParamMaker.makeUrlParamString(makeParam(cardNo, realName))}");

    public static ParamMap makeParam(string cardNo, string realName) =>
        new() { ["cardNo"] = cardNo, ["realName"] = realName };

    /// <summary>Where a check is sent.</summary>
    public readonly record struct Request(string url);
}
