/*
 * Finds the method on IHostApp by reflection and invokes it on the activity from JniBridge, so a
 * misspelt name shows only at run time, as a MissingMethodException.
 */
namespace Gorvindle.Client.Sdk;

/// <summary>Calls a method of <see cref="IHostApp"/> by its name.</summary>
public static class androidTools
{
    public static void CallAndroid(string method, params object?[] args) => CallAndroid<object>(method, args);

    public static T? CallAndroid<T>(string method, params object?[] args)
    {
        var target = typeof(IHostApp).GetMethod(method) ?? throw new MissingMethodException(nameof(IHostApp), method);
        return (T?)target.Invoke(JniBridge.GetActivity(), args);
    }
}
