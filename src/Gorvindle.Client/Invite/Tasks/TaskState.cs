namespace Gorvindle.Client.Invite;

/// <summary>Where an invite task stands. It only moves forward.</summary>
public enum TaskState
{
    /// <summary>The milestone is still open.</summary>
    None = 0,

    /// <summary>The milestone is reached and the reward not yet claimed.</summary>
    Completed = 1,

    /// <summary>The reward is claimed.</summary>
    Geted = 2,
}
