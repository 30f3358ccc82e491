using System.Text.Json;

namespace Gorvindle.Sandbox;

/// <summary>What all of the sandbox's handlers work with.</summary>
public sealed class Backend(SandboxOptions options)
{
    private static readonly JsonDocumentOptions Readable =
        new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    private readonly Lazy<JsonObject> _config = new(() => Read("config/"));

    private readonly Lazy<JsonObject> _webConfig = new(() => Read("web/"));

    public SandboxKeys Keys => options.Keys;

    public TimeProvider Clock => options.Clock;

    /// <summary>Epoch seconds.</summary>
    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    public Database Database { get; } = new(Path.Combine(options.DataFolder, "sandbox.db"), options.ReportWarning);

    public Random Chance { get; } = options.Seed is { } seed ? new Random(seed) : Random.Shared;

    /// <summary>The configuration that is served, made from the same sources as the game's built-in one.</summary>
    public JsonObject Config => _config.Value;

    /// <summary>
    /// The game layer's own tuning, as the game ships it, which sets the tiers and amounts of the game server's
    /// withdrawals.
    /// </summary>
    public JsonObject WebConfig => _webConfig.Value;

    /// <summary>Lets a test change a reply on an SDK path, given its path, before it is sent.</summary>
    public Action<string, JsonObject>? Tamper { get; set; }

    public void ReportFault(Exception exception) => options.ReportFault($"The sandbox failed: {exception}");

    private static JsonObject Read(string prefix) => new(
        from source in Embedded.Texts(prefix)
        from entry in JsonNode.Parse(source, documentOptions: Readable)!.AsObject()
        select KeyValuePair.Create(entry.Key, entry.Value?.DeepClone()));
}
