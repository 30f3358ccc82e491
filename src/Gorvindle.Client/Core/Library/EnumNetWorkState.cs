namespace Gorvindle.Client.Core;

/// <summary>How the device reaches the network.</summary>
public enum EnumNetWorkState
{
    None = -1,
    No,
    Wif,
    Mobile,
}
