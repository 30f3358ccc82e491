/*
 * Keeps the loaded texts in step with the configuration while the game runs. FillRemoteLanguage
 * stores the override string and marks it as new; checkUpdateNotify first brings the texts to the
 * right mode, then applies a string not yet applied, and sends one LANGUAGE_UPDATE event for both.
 */
namespace Gorvindle.Client.Config;

public static partial class Language
{
    private static string? _RemoteLanguage;
    private static bool _isRemoteLanguageLoaded;

    /// <summary>Takes the configuration's overrides, written as "KEY:text|LIST_KEY:[one,two]".</summary>
    public static void FillRemoteLanguage(string? str)
    {
        _RemoteLanguage = str;
        _isRemoteLanguageLoaded = false;
        checkUpdateNotify();
    }

    /// <summary>Follows the points-mode switch, applies new overrides on top, and announces any change.</summary>
    public static void checkUpdateNotify()
    {
        CommFun.Log("Language::checkUpdate");
        var hasSwitched = FollowMode();
        // ApplyNewOverrides stands on the left because || would skip it after a switch of mode.
        if (ApplyNewOverrides() || hasSwitched)
        {
            EventMgr.ins.send(EVENT_KEY.LANGUAGE_UPDATE);
        }
    }

    private static bool FollowMode()
    {
        if (CorvaneSDK.Config is not { } config || config.isScoreModel == _isScoreLanguageLoaded)
        {
            return false;
        }

        if (config.isScoreModel)
        {
            ReadPointsFile();
        }
        else
        {
            // Points texts have overwritten others in the same maps, so leaving the mode means
            // emptying both and reading the files afresh.
            _isScoreLanguageLoaded = false;
            Texts.Clear();
            Lists.Clear();
            Init();
        }

        return true;
    }

    private static bool ApplyNewOverrides()
    {
        if (_isRemoteLanguageLoaded || _RemoteLanguage is null)
        {
            return false;
        }

        // Marks the string as used, so later checks do not apply and announce it again.
        _isRemoteLanguageLoaded = true;
        var items = _RemoteLanguage.Split('|', StringSplitOptions.RemoveEmptyEntries);
        foreach (var item in items)
        {
            if (item.Split(':') is [var key, var value, ..])
            {
                Override(key, value);
            }
        }

        return items.Length > 0;
    }

    /// <summary>An unknown key, or a value of the wrong kind for its key, sets nothing.</summary>
    private static void Override(string key, string value)
    {
        var isList = value.Contains('[');
        // The pattern strips the first and last character, so "[one,two]" yields "one" and "two";
        // a lone "[" is too short to match and sets nothing.
        if (isList && IsListKey(key) && value is [_, .. var entries, _])
        {
            Lists[key] = [.. entries.Split(',').Select(Encode)];
        }
        else if (!isList && IsTextKey(key))
        {
            // Overrides arrive as plain text, while the maps hold the scrambled form that readers
            // decode.
            Texts[key] = Encode(value);
        }
    }
}
