namespace Gorvindle.Client.Core;

/// <summary>The one plain object of a type, made on first use.</summary>
public class SingleInstance<T>
    where T : class, new()
{
    private static readonly Lock _lockObj = new();
    private static T? s_instance;

    public static T instance
    {
        get
        {
            lock (_lockObj)
            {
                return s_instance ??= new T();
            }
        }
    }

    public static void Release() => s_instance = null;
}
