namespace Gorvindle.Client.Invite;

/// <summary>The commands of the invite tree's path, each spelled as the server knows it.</summary>
public static class ApprenticeCmd
{
    /// <summary>The player's invite summary.</summary>
    public const string queryInvitRewards = nameof(queryInvitRewards);

    /// <summary>Binds a master by his invite code.</summary>
    public const string setParentInviteCode = nameof(setParentInviteCode);

    /// <summary>Lists the apprentices of one user.</summary>
    public const string queryInvitChildren = nameof(queryInvitChildren);
}
