/*
 * Identifies the player and the device: the user id is created on first read and then kept in
 * LocalData, while the phone model and device id are asked of the platform on every read.
 */
namespace Gorvindle.Client.Config;

// Who is playing, and on what.
public sealed partial class Data
{
    private const string UserIdKey = "LocalKeyUserId";

    /// <summary>The local user id, made once for each installation.</summary>
    public string UsedId
    {
        get
        {
            if (LocalData.GetString(UserIdKey) == "")
            {
                LocalData.SetString(UserIdKey, PhoneUUID + getRandomstr(6));
            }

            return LocalData.GetString(UserIdKey);
        }
    }

    public string PhoneModel => PlatMsgManager.i.GetStringFromPlatform(PlatMsgManager.PhoneModelQuery);

    public string PhoneUUID => PlatMsgManager.i.GetStringFromPlatform(PlatMsgManager.DeviceIdQuery);

    public bool isSpecialModel => PilkuWebConfig.specialModel.Contains(PhoneModel);

    public string SpecialModelFlag => isSpecialModel ? "1" : "0";

    /// <summary>
    /// A missing ConfigPilku instance counts as not logged in.
    /// </summary>
    public bool isLoginWechat => !string.IsNullOrEmpty(ConfigPilku.i?.openId);

    /// <summary>Random digits from 0 to 8.</summary>
    public string getRandomstr(int nums)
    {
        // GetItems throws on a negative length, so a negative count is raised to 0 and gives an
        // empty string.
        var digits = new string(Chance.Game.GetItems<char>("012345678", Math.Max(nums, 0)));
        Log.Info(digits);
        return digits;
    }
}
