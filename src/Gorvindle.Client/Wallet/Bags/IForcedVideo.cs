namespace Gorvindle.Client.Wallet;

/// <summary>A stage-reward panel whose video can be started without the player's tap.</summary>
public interface IForcedVideo
{
    void ForcedStart();
}
