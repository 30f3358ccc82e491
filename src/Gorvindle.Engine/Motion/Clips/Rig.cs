namespace Gorvindle.Engine;

/// <summary>
/// An animated figure or effect: its nodes, skins and clips. Any number of players share one rig, so its functions
/// must reach nodes through their argument and capture none.
/// </summary>
/// <param name="body">Builds the nodes in their setup pose. Without it, clips move the player's children.</param>
public sealed class Rig(Action<Node>? body = null)
{
    /// <summary>The body as it was built. Every rig has this skin.</summary>
    public const string DefaultSkin = "default";

    private readonly Dictionary<string, Clip> _clips = [];
    private readonly Dictionary<string, Action<Node>> _skins = new() { [DefaultSkin] = _ => { } };

    internal Action<Node>? Body => body;

    /// <summary>Adds a clip. Its events are given in seconds from its start.</summary>
    public Rig WithClip(string name, float seconds, Action<Pose> pose, params (float Time, string Name)[] events)
    {
        _clips.Add(name, new Clip(name, seconds, pose, events));
        return this;
    }

    /// <summary>Adds a skin, which is handed a newly built body to change or add to.</summary>
    public Rig WithSkin(string name, Action<Node> dress)
    {
        _skins[name] = dress;
        return this;
    }

    public Clip ClipNamed(string name) =>
        _clips.GetValueOrDefault(name) ?? throw new ArgumentException($"No clip is named \"{name}\".", nameof(name));

    internal Action<Node> SkinNamed(string name) =>
        _skins.GetValueOrDefault(name) ?? throw new ArgumentException($"No skin is named \"{name}\".", nameof(name));
}
