namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    private static int sid;

    /// <summary>The "msg_id" of the next request, from 1.</summary>
    public static int nextSid() => ++sid;
}
