namespace Gorvindle.Client.Sdk;

/// <summary>What the game tells the host application for the sake of its attribution and ad services.</summary>
public enum HostNotice
{
    PolicyGrant,
    Account,
    KeyNode,
    AttributionStart,
    AdNetworkStart,
}
