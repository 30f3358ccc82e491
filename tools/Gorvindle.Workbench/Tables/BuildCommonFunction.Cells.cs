using System.Globalization;
using System.Text.Json.Nodes;

namespace Gorvindle.Workbench;

internal static partial class BuildCommonFunction
{
    /// <summary>The type words that a sheet's third row may hold, each also the field's type in a row class.</summary>
    public static readonly IReadOnlySet<string> TypeWords = new HashSet<string>(StringComparer.Ordinal)
    {
        "int", "float", "string", "bool", "Vector2", "Vector3", "Vector4",
        "List<int>", "List<float>", "List<string>", "List<bool>", "List<Vector2>", "List<Vector3>", "List<Vector4>",
    };

    private static readonly string[] Components = ["x", "y", "z", "w"];

    /// <summary>
    /// A cell's value as the table file holds it, or false for a type word that makes no field. A number that does not
    /// parse is written as 0 and reported, so that one bad cell never stops a build.
    /// </summary>
    public static bool TryWriteCell(string type, string text, Action<string> complain, out JsonNode? value)
    {
        value = type switch
        {
            "int" => ConvertInt(text, complain),
            "float" => Convertfloat(text, complain),
            "string" => text,
            "bool" => IsSet(text, complain),
            "Vector2" => resloveVector2(text, complain),
            "Vector3" => resloveVector3(text, complain),
            "Vector4" => resloveVector4(text, complain),
            "List<int>" => resloveIntList(text, complain),
            "List<float>" => resloveFloatList(text, complain),
            "List<string>" => resloveStringList(text),
            "List<bool>" => resloveboolList(text, complain),
            "List<Vector2>" => resloveListVector2(text, complain),
            "List<Vector3>" => resloveListVector3(text, complain),
            "List<Vector4>" => resloveListVector4(text, complain),
            _ => null,
        };
        return TypeWords.Contains(type);
    }

    public static JsonObject resloveVector2(string text, Action<string> complain) => Vector(Parts(text), 2, complain);

    public static JsonObject resloveVector3(string text, Action<string> complain) => Vector(Parts(text), 3, complain);

    public static JsonObject resloveVector4(string text, Action<string> complain) => Vector(Parts(text), 4, complain);

    public static JsonArray resloveIntList(string text, Action<string> complain) =>
        [.. Elements(text).Select(part => (JsonNode)ConvertInt(part, complain))];

    public static JsonArray resloveFloatList(string text, Action<string> complain) =>
        [.. Elements(text).Select(part => (JsonNode)Convertfloat(part, complain))];

    /// <summary>The elements may be quoted to hold commas, as in a line of comma-separated values.</summary>
    public static JsonArray resloveStringList(string text) =>
        text == "" ? [] : [.. CommonFunction.ResolveCSV(text).Select(part => (JsonNode)part)];

    /// <summary>Only an element whose number is 1 is set.</summary>
    public static JsonArray resloveboolList(string text, Action<string> complain) =>
        [.. Elements(text).Select(part => (JsonNode)(ConvertInt(part, complain) == 1))];

    public static JsonArray resloveListVector2(string text, Action<string> complain) => Vectors(text, 2, complain);

    public static JsonArray resloveListVector3(string text, Action<string> complain) => Vectors(text, 3, complain);

    public static JsonArray resloveListVector4(string text, Action<string> complain) => Vectors(text, 4, complain);

    private static int ConvertInt(string text, Action<string> complain)
    {
        if (!int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) && text != "")
        {
            complain($"\"{text}\" is not a whole number; 0 is written.");
        }

        return value;
    }

    private static float Convertfloat(string text, Action<string> complain)
    {
        var trimmed = text.Trim();
        if (!float.TryParse(trimmed, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            || !float.IsFinite(value))
        {
            if (text != "")
            {
                complain($"\"{text}\" is not a number; 0 is written.");
            }

            return 0;
        }

        return value;
    }

    /// <summary>A flag is written "1" or "0" in a sheet; the words true and false are read too.</summary>
    private static bool IsSet(string text, Action<string> complain)
    {
        switch (text.Trim().ToLowerInvariant())
        {
            case "1" or "true":
                return true;
            case "0" or "false" or "":
                return false;
            default:
                complain($"\"{text}\" is not a flag; it is written as not set.");
                return false;
        }
    }

    private static string[] Parts(string text) => text.Split(',');

    /// <summary>The parts of a list cell; an empty cell is an empty list.</summary>
    private static string[] Elements(string text) => text == "" ? [] : Parts(text);

    private static JsonObject Vector(IReadOnlyList<string> parts, int size, Action<string> complain)
    {
        var vector = new JsonObject();
        for (var i = 0; i < size; i++)
        {
            vector[Components[i]] = i < parts.Count ? Convertfloat(parts[i], complain) : 0f;
        }

        return vector;
    }

    private static JsonArray Vectors(string text, int size, Action<string> complain) =>
        [.. Elements(text).Chunk(size).Select(group => (JsonNode)Vector(group, size, complain))];
}
