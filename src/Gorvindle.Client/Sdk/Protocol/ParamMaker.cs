using System.Net;

namespace Gorvindle.Client.Sdk;

/// <summary>Completes and signs the parameters of a request to the SDK server.</summary>
public static partial class ParamMaker
{
    private static string Key =>
        CorvaneSDK.Config?.VerifyKey is { Length: > 0 } key ? key : CvAppConfig.Ins.VerifyKey;

    /// <summary>The body, the form of a POST, is signed but not written into the query.</summary>
    public static ParamMakerRet make(ParamMap? param = null, ParamMap? body = null)
    {
        param = ProcessingGeneralParam(param);
        var verify = makeVerifyString(param, body);
        return new ParamMakerRet($"{makeUrlParamString(param)}&verify={verify}", getSbString(verify));
    }

    public static string makeUrlParamString(ParamMap param) =>
        string.Join('&', param.Select(pair => $"{pair.Key}={WebUtility.UrlEncode(pair.Value)}"));

    /// <summary>The query with both signatures, for a map that already holds the common parameters.</summary>
    public static string makeUrlParamStrWithSB(ParamMap? param)
    {
        if (param is null)
        {
            return "";
        }

        var verify = makeVerifyString(param, null);
        return $"{makeUrlParamString(param)}&verify={verify}&sb={getSbString(verify)}";
    }

    /// <summary>The signature of a request.</summary>
    public static string makeVerifyString(ParamMap param, ParamMap? body) =>
        Sign(body is null ? getVerifyStrByMap(param) : $"{getVerifyStrByMap(param)}-{getVerifyStrByMap(body)}");

    /// <summary>The signature of a configuration, whose chain has no leading dash.</summary>
    public static string makeVerifyString(ParamMap map) => Sign(string.Join('-', map.Values));

    /// <summary>The second signature; empty while there is no configuration.</summary>
    public static string getSbString(string verify) =>
        CorvaneSDK.Config is { } config ? Md5Helper.calc($"{verify}-{Md5Helper.calc(config.SB)}") : "";

    public static string getVerifyStrByMap(ParamMap map) => string.Concat(map.Values.Select(value => "-" + value));

    private static string Sign(string chain) => Md5Helper.calc($"{chain}-{Key}");
}
