/*
 * Numbers shared with the host, so a change here needs the same change there. Messages, long
 * queries and the other queries are numbered separately: 1 is available memory to
 * GetLongFromPlatform but the version code to GetStringFromPlatform or GetIntFromPlatform.
 */
namespace Gorvindle.Client.Sdk;

// The numbers that the host knows its messages and queries by.
public sealed partial class PlatMsgManager
{
    public const int PLATFORM_MSG_WXLOGIN = 4;
    public const int PLATFORM_MSG_SHOWVIDEO = 5;
    public const int PLATFORM_MSG_WXLOGININVITE = 6;
    /// <summary>
    /// This and the next two arrive from the host and are handled in PlatformScript.EachFrame.
    /// </summary>
    public const int PLATFORM_MSG_WXLOGINCALLBACK = 7;
    public const int PLATFORM_MSG_PLAYVIDEOCALLBACK = 8;
    public const int PLATFORM_MSG_INVITECALLBACK = 9;
    public const int PLATFORM_MSG_GETPRISSION = 10;
    public const int PLATFORM_MSG_DOPUSH = 11;
    public const int PLATFORM_MSG_UMENGMSG = 12;
    public const int PLATFORM_MSG_VIDEOISPLAY = 13;

    public const int ENGINE_GET_LONG_AVAILABLEMEMORY = 1;
    public const int ENGINE_GET_LONG_TOTALMEMORY = 2;
    public const int ENGINE_GET_LONG_USEDMEMORY = 3;

    /// <summary>Both a text query and an integer query.</summary>
    public const int VersionCodeQuery = 1;
    public const int PhoneModelQuery = 2;
    public const int SystemVersionQuery = 3;
    public const int DeviceIdQuery = 4;
}
