namespace Gorvindle.Engine;

/// <summary>A named set of templates that is opened and unloaded as a whole.</summary>
public sealed class Bundle
{
    private readonly Dictionary<string, Template> _templates;

    private Bundle(string name, IEnumerable<Template> templates) =>
        (Name, _templates) = (name, templates.ToDictionary(template => template.Name));

    /// <summary>The names of all declared bundles.</summary>
    public static IEnumerable<string> Declared => Library.Bundles.Keys;

    public string Name { get; }

    public IEnumerable<Template> Templates => _templates.Values;

    private static AssetLibrary Library => World.Current.Library;

    /// <summary>Declares a bundle, or replaces the declaration of that name.</summary>
    public static void Define(string name, Func<IEnumerable<Template>> templates, params string[] dependencies)
    {
        Library.Bundles[name] = templates;
        Library.Dependencies[name] = dependencies;
    }

    /// <summary>Null when no bundle has that name.</summary>
    public static Bundle? Open(string name) =>
        Library.Bundles.TryGetValue(name, out var templates) ? new Bundle(name, templates()) : null;

    /// <summary>The bundles that one was declared to need.</summary>
    public static IReadOnlyList<string> DependenciesOf(string name) => Library.Dependencies.GetValueOrDefault(name, []);

    public Template? Find(string templateName) => _templates.GetValueOrDefault(templateName);

    /// <summary>Empties the bundle. What was made from its templates stays.</summary>
    public void Unload() => _templates.Clear();
}
