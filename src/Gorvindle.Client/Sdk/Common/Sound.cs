namespace Gorvindle.Client.Sdk;

/// <summary>The sounds that the SDK's panels announce through <see cref="CommFun.PlaySound"/>.</summary>
public enum Sound
{
    DZP_OPEN = 100,
    DZP_START = 101,
    REWARD_RB_OPEN = 102,
    REWARD_RB_CLICK = 103,
    BUTTON_CLICK = 104,
    BUTTON_ERROR = 105,
    BUTTON_CLOSE = 106,
    BUTTON_START = 107,
    BUTTON_CONFIRM = 108,
    TIMES_ADD = 109,
}
