namespace Gorvindle.Client.Invite;

/// <summary>A binding to a master that the server accepted. Its fields are read from the reply on each access.</summary>
public sealed class ParentInviteCodeData(JsonObject data)
{
    public JsonObject _data { get; } = data;

    /// <summary>The master's invite code.</summary>
    public string? pic => Text("pic");

    /// <summary>The master's id.</summary>
    public string? pid => Text("pid");

    /// <summary>The number of the master's chat group.</summary>
    public string? qqq => Text("qqq");

    // The callers only ask whether the binding was made, so a field of the wrong kind reads as missing.
    private string? Text(string key) => (_data[key] as JsonValue).ToText();
}
