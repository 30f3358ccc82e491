namespace Gorvindle.Client.Invite;

/// <summary>The apprentices of one user.</summary>
public sealed class InvitChildrenData(JsonObject data)
{
    public JsonObject _data { get; } = data;

    public List<MyApprenticeInfo> children { get; } = data.Rows("children", row => new MyApprenticeInfo(row));

    public int fcount => _data.Integer("fcount");
}
