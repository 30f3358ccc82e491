namespace Gorvindle.Sandbox;

/// <summary>The files that are built into the sandbox.</summary>
internal static class Embedded
{
    /// <summary>Every text whose name starts so, in the order of the names.</summary>
    public static IEnumerable<string> Texts(string prefix)
    {
        var assembly = typeof(Embedded).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(prefix)).Order())
        {
            using var reader = new StreamReader(assembly.GetManifestResourceStream(name)!);
            yield return reader.ReadToEnd();
        }
    }
}
