namespace Gorvindle.Client.Config;

/// <summary>The positions of the rewards claimed from one list, kept in the save file.</summary>
internal sealed class ClaimList(string key)
{
    private List<int>? _indexes;

    public List<int> Indexes
    {
        get => _indexes ??= SaveFile.Load<List<int>>(key, []);
        set => SaveFile.Save(key, _indexes = value);
    }

    public void Add(int index)
    {
        if (!Indexes.Contains(index))
        {
            Indexes.Add(index);
            SaveFile.Save(key, Indexes);
        }
    }
}
