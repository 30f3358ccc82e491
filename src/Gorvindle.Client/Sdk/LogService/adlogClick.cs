namespace Gorvindle.Client.Sdk;

/// <summary>How far the player got with an offered ad.</summary>
public enum adlogClick
{
    adstate_exposure,
    adstate_click,
    adstate_show,
    adstate_reward,
}
