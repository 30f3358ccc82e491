namespace Gorvindle.Client.Core;

/// <summary>A component that its <see cref="SubPool"/> tells when its node is handed out and taken back.</summary>
public interface IReusable
{
    void OnSpawn();

    void OnUnspawn();
}

/// <summary>The base of components on pooled instances.</summary>
public abstract class ReusbleObject : Component, IReusable
{
    public abstract void OnSpawn();

    public abstract void OnUnspawn();
}
