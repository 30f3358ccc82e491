namespace Gorvindle.Client.Sdk;

/// <summary>What is stored about the player by a publisher's own real-name service.</summary>
public static class Quillo
{
    public static bool IsRealName() => Storage.getBool("QUilloRealName");
}
