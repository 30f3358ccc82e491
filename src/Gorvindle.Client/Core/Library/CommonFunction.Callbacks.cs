namespace Gorvindle.Client.Core;

public static partial class CommonFunction
{
    public static void InvokeVoidDelegate(DelayFunction.VoidDelegate? callback) => callback?.Invoke();

    /// <summary>Adds the callback unless one that runs a method of that name is already there.</summary>
    public static void AddAction(Action callback, string methodName, ref Action? combined)
    {
        if (combined is null || combined.GetInvocationList().All(known => known.Method.Name != methodName))
        {
            combined += callback;
        }
    }

    public static void RemoveAction(Action callback, ref Action? combined) => combined -= callback;
}
