/*
 * Keeps the player's saved values in static fields in front of SaveFile. A getter loads its value
 * at the first read and holds it from then on, and a setter updates the field and writes through
 * to the file. Props are the exception in shape: one map, merged from the prop table and the save,
 * and written whole. StoredAmounts registers its checks under the internal keys, and has to do so
 * before the first read here.
 */
namespace Gorvindle.Client.Core;

/// <summary>The player's save: sound switches, gold, the game-side red-bag amount, props and language.</summary>
public static class Saver
{
    /// <summary>
    /// Serves the log texts alone; in the fields, null is what marks a value not yet read.
    /// </summary>
    private const int NotLoaded = -1;
    private const string MusicKey = "S_BGMusic";
    private const string EffectsKey = "S_EffectMusic";
    private const string StageKey = "S_PlayerStage";
    internal const string GoldKey = "S_GoldNum";
    internal const string RedBagKey = "S_RedBagNum";
    internal const string PropsKey = "S_PropNumList";
    private const string LanguageKey = "S_Language";
    private const string LevelKey = "S_PlayerLv";

    private static bool? m_MusicBg;
    private static bool? m_MusicEffect;
    private static int? m_PlayerStage;
    private static int? m_GoldNum;
    private static float? m_redbagNum;
    private static Dictionary<int, int>? m_propNumList;
    private static string? m_Language;
    private static int? m_playerLv;

    public static bool musicBg
    {
        get => m_MusicBg ??= SaveFile.Load(MusicKey, true);
        // Compares with the property and not the field, so the stored value is loaded first.
        // Setting true where nothing is saved writes nothing, since the default is already true.
        set => m_MusicBg = SaveIfChanged(MusicKey, musicBg, value);
    }

    public static bool musicEffect
    {
        get => m_MusicEffect ??= SaveFile.Load(EffectsKey, true);
        set => m_MusicEffect = SaveIfChanged(EffectsKey, musicEffect, value);
    }

    public static int PlayerStage
    {
        get => m_PlayerStage ??= SaveFile.Load(StageKey, 1);
        set => m_PlayerStage = SaveIfChanged(StageKey, m_PlayerStage, value);
    }

    /// <summary>Every decrease counts as gold spent today.</summary>
    public static int GoldNum
    {
        get
        {
            CommFun.Log("brannock: m_GoldNum: " + (m_GoldNum ?? NotLoaded));
            return m_GoldNum ??= SaveFile.Load(GoldKey, 0);
        }

        set
        {
            // Going from 500 to 380 adds 120 to today's spending. The comparison needs a held
            // count, which a compound assignment such as += loads through the getter beforehand.
            if (m_GoldNum is { } held && value < held)
            {
                Data.Instance.ToDayUseGold += held - value;
            }

            m_GoldNum = SaveIfChanged(GoldKey, m_GoldNum, value);
        }
    }

    public static float RedBagNum
    {
        get
        {
            CommFun.Log("Brannock: Start getRedBagNum()");
            if (m_redbagNum is null)
            {
                CommFun.Log("Brannock: m_redbagNum: " + NotLoaded);
            }

            return m_redbagNum ??= SaveFile.Load(RedBagKey, 0f);
        }

        set => m_redbagNum = SaveIfChanged(RedBagKey, m_redbagNum, value);
    }

    public static string Language
    {
        get => m_Language ??= SaveFile.Load(LanguageKey, "英文");
        set => SaveFile.Save(LanguageKey, m_Language = value);
    }

    public static int playerLv
    {
        get => m_playerLv ??= SaveFile.Load(LevelKey, 1);
        set => SaveFile.Save(LevelKey, m_playerLv = value);
    }

    /// <summary>The live map from prop id to count.</summary>
    public static Dictionary<int, int> PropNumDict => m_propNumList ??= LoadProps();

    /// <summary>
    /// An unknown id is logged and counts as 0, where the bare indexer would throw.
    /// </summary>
    public static int GetPropNum(int type) => IsKnownProp(type) ? PropNumDict[type] : 0;

    /// <summary>
    /// Writes the whole map when the count of a known prop differs. A change made directly to
    /// PropNumDict reaches the file with the next such write.
    /// </summary>
    public static void SetPropNum(int type, int val)
    {
        if (IsKnownProp(type) && PropNumDict[type] != val)
        {
            PropNumDict[type] = val;
            SaveFile.Save(PropsKey, PropNumDict);
        }
    }

    /// <summary>The saved counts over the start counts, so that a prop new since the save starts at its own.</summary>
    private static Dictionary<int, int> LoadProps()
    {
        var props = PropInfoInfo.GetAllInfo(1).ToDictionary(prop => prop.m_Id, prop => prop.m_startNum);
        foreach (var (id, count) in SaveFile.Load(PropsKey, new Dictionary<int, int>()))
        {
            // A prop that starts at 3 and was saved at 0 stays at 0. An id that is in the save but
            // not in the table is kept too, and so passes as known.
            props[id] = count;
        }

        return props;
    }

    private static bool IsKnownProp(int type)
    {
        if (PropNumDict.ContainsKey(type))
        {
            return true;
        }

        Log.Error("Prop is not find !!! ID : " + type);
        return false;
    }

    private static T SaveIfChanged<T>(string key, T? held, T value)
        where T : struct
    {
        // Equals is false against null, so a value set before its first read is written whatever
        // the file holds.
        if (!value.Equals(held))
        {
            SaveFile.Save(key, value);
        }

        return value;
    }
}
