namespace Gorvindle.Client.Core.Utils;

/// <summary>The base of a component that is found or made on first use, and lives as long as its scene.</summary>
public abstract class BehaviourSingleton<T> : Component
    where T : BehaviourSingleton<T>, new()
{
    private static readonly Lock s_lock_instance = new();
    private static T? s_Instance;

    public static T instance
    {
        get
        {
            lock (s_lock_instance)
            {
                return s_Instance.IsAlive()
                    ? s_Instance
                    : InitInstance(Scenes.Find<T>() ?? new Node(typeof(T).Name).Add<T>());
            }
        }
    }

    public static Node FindSceneObjectOrCreate(string tname)
    {
        if (Scenes.Find(tname) is not { } node)
        {
            node = new Node(tname);
            node.KeepAcrossScenes();
        }

        return node;
    }

    protected override void WhenWoken() => InitInstance((T)this);

    /// <summary>Once, when this component becomes the instance.</summary>
    protected virtual void Init()
    {
    }

    private static T InitInstance(T component)
    {
        if (!s_Instance.IsAlive())
        {
            s_Instance = component;
            component.Init();
        }

        return s_Instance;
    }
}
