namespace Gorvindle.Client.Sdk;

/// <summary>The host application's side of the numbered messages and queries of <see cref="PlatMsgManager"/>.</summary>
public interface IHostChannel
{
    /// <summary>Takes the host's messages, each a JSON text.</summary>
    Action<string>? Receiver { get; set; }

    void Send(HostMessage message);

    int GetInt(int type);

    bool GetBool(int type);

    long GetLong(HostMessage query);

    string GetString(int type);
}
