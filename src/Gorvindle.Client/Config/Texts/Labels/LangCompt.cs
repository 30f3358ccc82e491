namespace Gorvindle.Client.Config;

/// <summary>Fills labels from the text table, and again whenever it changes, even while they are hidden.</summary>
public abstract class LangCompt<T> : Component
    where T : struct, Enum
{
    public List<LangItem<T>> m_TextList { get; set; } = [];

    /// <summary>Fills the first label that is bound to the key, with a new value for "%s" if one is given.</summary>
    public void UpdateValue(T t, object? value)
    {
        if (m_TextList.Find(item => item.elang.Equals(t)) is { } binding)
        {
            binding.value = value?.ToString() ?? binding.value;
            binding.Fill();
        }
    }

    /// <summary>Fills the labels through <see cref="CustomText"/>, under names that no other label has.</summary>
    public void InitLangNew()
    {
        foreach (var item in m_TextList)
        {
            if (item.text is { IsDestroyed: false } label)
            {
                label.Node.Name = "text-" + CommFun.nextSid();
                CustomText.SetDecodeLabel(label, Language.GetStrByKey(item.elang.ToString()));
            }
        }
    }

    protected override void WhenWoken()
    {
        FillAll();
        EventMgr.ins.register(EVENT_KEY.LANGUAGE_UPDATE, OnLanguageUpdate, this);
    }

    protected override void WhenDestroyed() =>
        EventMgr.ins.unRegister(EVENT_KEY.LANGUAGE_UPDATE, OnLanguageUpdate, this);

    private void OnLanguageUpdate(EventParam? param)
    {
        if (param?.p1 is null)
        {
            FillAll();
        }
        else if (param.p1 is T or int)
        {
            UpdateValue((T)Enum.ToObject(typeof(T), param.p1), param.p2);
        }
    }

    private void FillAll() => m_TextList.ForEach(item => item.Fill());
}

/// <summary>Binds labels to the keys of <see cref="ELang_Cat1"/>.</summary>
public sealed class LangCompt_Cat1 : LangCompt<ELang_Cat1>;

/// <summary>Binds labels to the keys of <see cref="ELang_Cat2"/>.</summary>
public sealed class LangCompt_Cat2 : LangCompt<ELang_Cat2>;

/// <summary>Binds labels to the keys of <see cref="ELang_Cat3"/>.</summary>
public sealed class LangCompt_Cat3 : LangCompt<ELang_Cat3>;

/// <summary>Binds labels to the SDK's texts.</summary>
public sealed class LangCompt_M1 : LangCompt<ESDKLanguage>;

/// <summary>Binds labels to any of the game's texts.</summary>
public sealed class LangCompt_Game : LangCompt<ESDKLanguage_cv20220930>;
