namespace Gorvindle.Client.Invite;

/// <summary>The apprentices of one user.</summary>
public sealed class InvitChildrenData(JsonObject data)
{
    public JsonObject _data { get; } = data;

    public List<MyApprenticeInfo> children { get; } = data.Rows("children", row => new MyApprenticeInfo(row));

    /// <summary>Read with the rows, so that a count of the wrong kind fails the reply and not its reader.</summary>
    public int fcount { get; } = data.Integer("fcount");
}
