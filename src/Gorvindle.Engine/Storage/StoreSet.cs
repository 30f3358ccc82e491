using System.Text.Json;

namespace Gorvindle.Engine;

/// <summary>The state behind <see cref="Engine.Preferences"/> and <see cref="SaveFile"/>.</summary>
internal sealed class StoreSet(DataFolder folder)
{
    public DataFolder Folder => folder;

    public Store<Preference> Preferences { get; } = new(new StoreFile(folder.Join("preferences.json")));

    public Store<JsonElement> Save { get; } = new(new StoreFile(folder.Join("save.json")));

    public void Step(FrameClock clock)
    {
        Preferences.Step(clock.UnscaledNow);
        Save.Step(clock.UnscaledNow);
    }

    public void Flush()
    {
        Flush(Preferences);
        Flush(Save);
    }

    public void FlushPreferences() => Flush(Preferences);

    /// <summary>Lets the writes under way end, and makes only those that were due by the last frame.</summary>
    public void AwaitSaving()
    {
        Preferences.SettleAsKilled();
        Save.SettleAsKilled();
    }

    private static void Flush<T>(Store<T> store)
        where T : struct
    {
        if (!store.Flush())
        {
            Diagnostics.Error($"The latest changes could not be saved to {store.File.Name}.");
        }
    }
}
