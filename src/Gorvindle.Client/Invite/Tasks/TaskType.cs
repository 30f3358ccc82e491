namespace Gorvindle.Client.Invite;

/// <summary>What an invite task counts; all tasks of one kind share its stored progress.</summary>
public enum TaskType
{
    None = 0,

    /// <summary>1 once the player's master is known or bound.</summary>
    Master = 1,

    /// <summary>The player's number of apprentices.</summary>
    Disciple = 2,
}
