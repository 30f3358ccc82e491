/*
 * Converts table texts and boxed values to numbers, flags and vectors, and fills an object's
 * properties from named texts. The converters differ in how they report a bad text: some log it,
 * while those for long, byte and bool stay silent. ReSolveValue finds properties by reflection and
 * lets ConvertTo pick the converter from the property's type.
 */
using System.Numerics;

namespace Gorvindle.Client.Core;

// A text that is not a number gives 0: a bad table cell must never stop the game.
public static partial class CommonFunction
{
    private const string CannotConvert = "--(⊙︿⊙)--<string>强转";

    public static int ConvertInt(string? text)
    {
        // An empty text gives 0 without a log entry; ParseOrLog makes no such exception.
        if (!TryParse(text, out int value) && text != "")
        {
            MyDebug.LogError(CannotConvert + "<int>失败  string = " + text);
        }

        return value;
    }

    public static float Convertfloat(string? text) => ParseOrLog<float>(text, "float", Log.Error);

    public static double ConvertDouble(string? text) => ParseOrLog<double>(text, "double", Log.Error);

    public static uint ConvertUint(string? text) => ParseOrLog<uint>(text, "uint", MyDebug.LogError);

    public static long ConvertLong(string? text) => TryParse(text, out long value) ? value : 0;

    public static byte ConvertByte(string? text) => TryParse(text, out byte value) ? value : default;

    /// <summary>
    /// Only the exact text "1" is true, so "true" gives false.
    /// </summary>
    public static bool ConvertBool(string? text) => text == "1";

    /// <summary>
    /// A boxed int is returned directly; anything else is parsed from its text.
    /// </summary>
    public static int ConvertInt2(object? value) => value as int? ?? ConvertInt(TextOf(value));

    public static float Convertfloat2(object? value)
    {
        if (value is float or int or string)
        {
            // Only a boxed float matches the cast; an int or a string goes through its text.
            return value as float? ?? Convertfloat(TextOf(value));
        }

        Log.Error("--(⊙︿⊙)--<obj>强转<float>失败  输入格式不对");
        return 0;
    }

    public static Vector3 String2Vector3(string x, string y, string z) =>
        new(Convertfloat(x), Convertfloat(y), Convertfloat(z));

    /// <summary>Sets the integer, text, flag and real properties that the keys name.</summary>
    public static void ReSolveValue(object target, IReadOnlyDictionary<string, string> values)
    {
        foreach (var (name, text) in values)
        {
            // Names are case-sensitive. One without a writable property, or with a property of an
            // unsupported type, is skipped silently. A bad number is still assigned, as 0, so the
            // property's earlier value is lost.
            if (target.GetType().GetProperty(name) is { CanWrite: true } property
                && ConvertTo(property.PropertyType, text) is { } value)
            {
                property.SetValue(target, value);
            }
        }
    }

    /// <exception cref="InvalidCastException">The target is of another type.</exception>
    public static void ReSolveValue<T>(object target, IReadOnlyDictionary<string, string> values)
        where T : class => ReSolveValue((T)target, values);

    /// <summary>
    /// Null tells ReSolveValue to leave the property alone. The guard is needed because the type
    /// code of an enum is that of its underlying integer.
    /// </summary>
    private static object? ConvertTo(Type type, string text) => Type.GetTypeCode(type) switch
    {
        TypeCode.Int32 when !type.IsEnum => ConvertInt(text),
        TypeCode.String => text,
        TypeCode.Boolean => ConvertBool(text),
        TypeCode.Single => Convertfloat(text),
        _ => null,
    };

    /// <summary>
    /// The caller passes the logger because the converters do not share one. The message names the
    /// target type but not the failing text.
    /// </summary>
    private static T ParseOrLog<T>(string? text, string typeName, Action<string> log)
        where T : struct, IParsable<T>
    {
        if (!TryParse(text, out T value))
        {
            log($"{CannotConvert}<{typeName}>失败");
        }

        return value;
    }
}
