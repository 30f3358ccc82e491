namespace Gorvindle.Client.Config;

/// <summary>The kind of an indexed asset.</summary>
public enum ResourceType
{
    None = -1,
    Font,
    Templates,
    Sprite,
    FBX,
    DataAsset,
    ExternalTreeAsset,
    TextAsset,
    SpriteAtlas,
    Materials,

    /// <summary>A picture that lies inside a <see cref="SpriteAtlas"/>.</summary>
    CanvasAtlas,
    AnimationClip,
}

/// <summary>Where the game's assets come from.</summary>
public enum LoadMode
{
    Resources,
    AssetBundle,
}
