namespace Gorvindle.Client.Core;

/// <summary>The base of a component that publishes itself when it wakes, and is never searched for or made.</summary>
public abstract class BehaviourSingleton<T> : Component
    where T : BehaviourSingleton<T>
{
    private static T? instance;

    public static T? Instance => instance.IsAlive() ? instance : null;

    protected override void WhenWoken()
    {
        if (instance.IsAlive())
        {
            Log.Error("Get a second instance of this class" + GetType().Name);
        }
        else
        {
            instance = (T)this;
        }
    }
}
