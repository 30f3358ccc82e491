namespace Gorvindle.Client.Sdk;

/// <summary>What a push tells the server, besides the wallet that every push carries.</summary>
public static class SyncType
{
    public const int Account = 0;
    public const int Level = 1;
    public const int Wallet = 2;
    public const int Logout = 3;
}
