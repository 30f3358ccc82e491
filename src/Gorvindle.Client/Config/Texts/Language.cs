namespace Gorvindle.Client.Config;

/// <summary>
/// The table of texts that the player reads, by key. Texts are held scrambled and unscrambled at every read; a key
/// that holds nothing reads as the empty text.
/// </summary>
public static partial class Language
{
    private const string TextKeyPath = "Corvane/Config/TextKey";

    private static readonly HashSet<string> Keys =
        [.. Enum.GetNames<ESDKLanguage>(), .. Enum.GetNames<ESDKLanguage_cv20220930>()];

    private static readonly Dictionary<string, string> Texts = [];
    private static readonly Dictionary<string, string[]> Lists = [];
    private static int? _textKey;

    /// <summary>The byte that the build scrambled the texts with.</summary>
    public static int TextKey => _textKey ??= CommFun.Str2Int(Assets.Load<TextAsset>(TextKeyPath)?.Text);

    public static bool IsListKey(string key) => key is nameof(ESDKLanguage.ROU_TIPS)
        or nameof(ESDKLanguage.TX_FAIL_NEWTIPS)
        or nameof(ESDKLanguage.RB_TASK_TIPS)
        or nameof(ESDKLanguage.RB_TASK_NOTC_TIPS);

    public static bool IsTextKey(string key) => Keys.Contains(key) && !IsListKey(key);

    /// <summary>The stored, still scrambled text; null for a list key and for a key that holds nothing.</summary>
    public static string? GetStrByKey(string key) => Texts.GetValueOrDefault(key);

    /// <summary>The text of the key that is named like a member of any of the key enumerations.</summary>
    public static string Get<TKey>(TKey key)
        where TKey : struct, Enum => Decode(GetStrByKey(key.ToString()));

    /// <summary>An entry of a list key; the empty text outside the list.</summary>
    public static string Get(ESDKLanguage listKey, int index) =>
        Decode(Lists.GetValueOrDefault(listKey.ToString())?.ElementAtOrDefault(index));

    public static int CountOf(ESDKLanguage listKey) => Lists.GetValueOrDefault(listKey.ToString())?.Length ?? 0;

    public static string Decode(string? stored) => CommFun.DecodeStr(stored, TextKey);

    private static string Encode(string text) => CommFun.EncodeStr(text, TextKey);
}
