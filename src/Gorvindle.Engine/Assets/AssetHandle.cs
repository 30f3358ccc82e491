namespace Gorvindle.Engine;

/// <summary>The outcome of <see cref="Assets.LoadAsync{T}"/>.</summary>
public sealed class AssetHandle<T>(T? asset)
    where T : class
{
    /// <summary>Null when the load failed or the handle was released.</summary>
    public T? Asset { get; private set; } = asset;

    public bool IsValid => Asset is not null;

    public void Release() => Asset = null;
}
