namespace Gorvindle.Client.Tests;

/// <summary>Puts small English text files in place of the shipped ones, and switches the money mode.</summary>
internal static class TextFiles
{
    public static void StartSdk(string sdk, string game = "{}", string points = "{}")
    {
        CvAppConfig.Ins.Language = ELanguage.EN;
        Assets.Register("Corvane/Config/TextKey", () => new TextAsset("1"));
        Register("LanguageConfig", sdk);
        Register("GameLangConfig/" + Constants.AppID, game);
        Register("ScoreLangConfig", points);
        CorvaneSDK.InitLocal();
    }

    public static void SetPointsMode(bool isOn, string? overrides = null)
    {
        CorvaneSDK.Config!.ManuallySetConf("IsOpenRedBag", isOn ? 0 : 1);
        CorvaneSDK.Config.ManuallySetConf("isScoreModel", isOn ? 1 : 0);
        Language.FillRemoteLanguage(overrides);
    }

    /// <summary>Every 'text' in single quotes is stored scrambled.</summary>
    private static void Register(string name, string content)
    {
        var pieces = content.Split('\'').Select((piece, i) => i % 2 == 0 ? piece : CommFun.EncodeStr(piece, 1));
        var file = new JsonObject { ["data"] = CommFun.Base64Encode(string.Join('"', pieces)) };
        Assets.Register("Corvane/Config/LanguageEN/" + name, () => new TextAsset(Json.Write(file)));
    }
}
