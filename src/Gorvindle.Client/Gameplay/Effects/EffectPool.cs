namespace Gorvindle.Client.Gameplay;

/// <summary>Copies of one effect under one parent: a starting set at first use, then one more when short.</summary>
[NotCloned]
internal sealed class EffectPool(Node template, Node parent, int startCount)
{
    private readonly ObjPool _pool = new();

    /// <summary>A callback for each copy, made once so that playing allocates nothing.</summary>
    private readonly Dictionary<ClipPlayer, Action> _releases = [];

    public int PlayingCount => _releases.Count - _pool.size;

    /// <summary>A free copy, shown at a position.</summary>
    public ClipPlayer Take(Vector2 position)
    {
        while (_pool.size == 0 || _releases.Count < startCount)
        {
            Grow();
        }

        var node = _pool.Get()!;
        (node.LocalPosition, node.Active) = (position, true);
        return node.Require<ClipPlayer>();
    }

    /// <summary>Plays the clip at whose end a copy comes back, and returns its duration.</summary>
    public float PlayOut(ClipPlayer effect, string clip) => effect.Play(clip, then: _releases[effect]);

    public void Release(ClipPlayer effect)
    {
        effect.Stop();
        _pool.Put(effect.Node.Hidden());
    }

    public void ReleaseAll(ClipPlayer? except = null)
    {
        foreach (var effect in _releases.Keys.Where(effect => effect != except))
        {
            Release(effect);
        }
    }

    private void Grow()
    {
        var effect = template.Clone(parent).Require<ClipPlayer>();
        _releases[effect] = () => Release(effect);
        Release(effect);
    }
}
