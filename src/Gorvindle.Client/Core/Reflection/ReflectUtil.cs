using System.Globalization;
using System.Reflection;

namespace Gorvindle.Client.Core;

/// <summary>Fills properties from the text of table cells.</summary>
public static class ReflectUtil
{
    /// <summary>A switch is written as a number, and an empty whole or single-precision number is 0.</summary>
    public static void PiSetValue(string value, PropertyInfo pi, object obj)
    {
        var type = Nullable.GetUnderlyingType(pi.PropertyType) ?? pi.PropertyType;
        object source = value;
        if (type == typeof(bool))
        {
            source = short.Parse(value, CultureInfo.InvariantCulture);
        }
        else if (value.Length == 0 && (type == typeof(float) || type.Name.Contains("Int", StringComparison.Ordinal)))
        {
            source = "0";
        }

        pi.SetValue(obj, Convert.ChangeType(source, type, CultureInfo.InvariantCulture));
    }
}
