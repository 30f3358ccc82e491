namespace Gorvindle.Client.Sdk;

/// <summary>Owns the configuration store and fills its layers.</summary>
public sealed class AcquireConfig
{
    public ConfigData Config { get; } = new();

    public void execLocal() => Config.SetLocal([]);
}
