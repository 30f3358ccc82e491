using System.Reflection;

namespace Gorvindle.Client.Config;

/// <summary>A configuration object copied into fields, each named exactly as its key.</summary>
public sealed partial class ConfigModel
{
    public ConfigModel(JsonObject config)
    {
        IsOpenDZP = IsOpenQD = IsOpenST = IsOpenGG = IsOpenMS = IsOpenMH = IsOpenHelp = 1;
        _config = config;
        RuntimeData.ParseDataInsertToObj(this, config);
        CommFun.Log("解析[ConfigModel]成功!");
    }

    public JsonObject _config { get; private set; }

    public void ClearAll()
    {
        Array.ForEach(typeof(ConfigModel).GetFields(), Clear);
        CommFun.Log("清理缓存成功!");
    }

    public void ClearOne(string name)
    {
        if (typeof(ConfigModel).GetField(name) is { } field)
        {
            Clear(field);
            CommFun.Log("清理缓存成功!");
        }
    }

    /// <summary>Keeps the new object and clears every field; its values are not copied.</summary>
    public void ResetConfig(JsonObject config)
    {
        _config = config;
        ClearAll();
    }

    private void Clear(FieldInfo field) => field.SetValue(this, field.FieldType == typeof(int) ? 0 : null);
}
