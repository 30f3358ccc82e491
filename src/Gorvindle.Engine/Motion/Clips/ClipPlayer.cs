namespace Gorvindle.Engine;

/// <summary>Shows a rig and plays its clips by name, one at a time, while its node is active.</summary>
public sealed partial class ClipPlayer : Component
{
    private Rig _rig = new();
    private string _skin = Rig.DefaultSkin;
    private Node? _body;
    private BoneSet? _bones;

    /// <summary>Changed later through <see cref="Load"/>.</summary>
    public Rig Rig
    {
        get => _rig;
        init => _rig = value;
    }

    /// <summary>Changed later through <see cref="SetSkin"/>.</summary>
    public string Skin
    {
        get => _skin;
        init => _skin = value;
    }

    /// <summary>The clip that plays by itself when the player wakes or is loaded.</summary>
    public string? StartingClip { get; set; }

    public bool StartingClipLoops { get; set; }

    /// <summary>Built on first use, since a player may be told to play before it has woken.</summary>
    private BoneSet Bones => _bones ??= Build();

    /// <summary>Starts afresh with a rig and a skin: in the setup pose, or playing the starting clip.</summary>
    public void Load(Rig rig, string skin = Rig.DefaultSkin)
    {
        // An unknown skin fails here, while the old figure is still whole.
        rig.SkinNamed(skin);
        Stop();
        ResetPose();
        _body?.DestroyNow();
        (_rig, _skin, _body) = (rig, skin, null);
        _bones = Build();
        PlayStartingClip();
    }

    public void SetSkin(string skin) => Load(_rig, skin);

    public float DurationOf(string clip) => _rig.ClipNamed(clip).Duration;

    /// <summary>The first node of this name at any depth under the player.</summary>
    public Node? FindBone(string name) => Bones.Find(name);

    /// <summary>Puts every bone back in the setup pose.</summary>
    public void ResetPose() => _bones?.Reset();

    protected override void WhenWoken()
    {
        _bones ??= Build();
        if (Clip is null)
        {
            PlayStartingClip();
        }
    }

    private void PlayStartingClip()
    {
        if (!string.IsNullOrEmpty(StartingClip))
        {
            Play(StartingClip, StartingClipLoops);
        }
    }

    private BoneSet Build()
    {
        var dress = _rig.SkinNamed(_skin);
        if (_rig.Body is { } body)
        {
            _body = Node.Build(nameof(Rig), Node, node => body(node.Stretched()));
        }

        dress(_body ?? Node);
        return new BoneSet(Node);
    }
}
