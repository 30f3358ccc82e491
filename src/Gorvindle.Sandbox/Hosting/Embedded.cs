namespace Gorvindle.Sandbox;

/// <summary>The files that are built into the sandbox.</summary>
internal static class Embedded
{
    private static readonly System.Reflection.Assembly Assembly = typeof(Embedded).Assembly;

    /// <summary>Every text whose name starts so, in the order of the names.</summary>
    public static IEnumerable<string> Texts(string prefix)
    {
        foreach (var name in Assembly.GetManifestResourceNames().Where(name => name.StartsWith(prefix)).Order())
        {
            using var reader = new StreamReader(Assembly.GetManifestResourceStream(name)!);
            yield return reader.ReadToEnd();
        }
    }

    public static bool Has(string name) => Assembly.GetManifestResourceInfo(name) is not null;

    /// <summary>The file of that name, which <see cref="Has"/> says is built in.</summary>
    public static Stream File(string name) =>
        Assembly.GetManifestResourceStream(name) ?? throw new FileNotFoundException("Nothing is built in by that name.", name);
}
