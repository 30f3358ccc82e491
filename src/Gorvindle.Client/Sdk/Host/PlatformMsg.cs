namespace Gorvindle.Client.Sdk;

/// <summary>A message from the host. The members are spelled as the keys of its JSON text are.</summary>
public sealed record PlatformMsg(
    int iMsgId, int iPararm1, int iPararm2, int iPararm3, string strParam1, string strParam2, string strParam3);
