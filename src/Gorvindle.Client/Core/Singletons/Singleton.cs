/*
 * Resolves a manager component to one cached reference. Instance returns it while it is alive and
 * otherwise lets FindOrCreate search the scenes or build a node, and a component that wakes claims
 * the cache itself.
 */
namespace Gorvindle.Client.Core;

/// <summary>The base of a manager component that is found in the loaded scenes, or made, on first use.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>, new()
{
    private static T? _instance;

    public static T Instance => _instance.IsAlive() ? _instance : FindOrCreate();

    public static T i => Instance;

    /// <summary>
    /// An override has to call this base method, or waking leaves the cache as it was.
    /// </summary>
    protected override void WhenWoken() => _instance = (T)this;

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count == 0)
        {
            var node = new Node("(singleton) " + typeof(T).Name);
            node.KeepAcrossScenes();
            return _instance = node.Add<T>();
        }

        if (found.Count > 1)
        {
            Log.Error("[Singleton] Something went really wrong  - there should never be more than 1 singleton! "
                + "Reopening the scene might fix it.");
        }
        else
        {
            Log.Info("[Singleton] Using instance already created: " + found[0].Node.Name);
        }

        return _instance = found[0];
    }
}
