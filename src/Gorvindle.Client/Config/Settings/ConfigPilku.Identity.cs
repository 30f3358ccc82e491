/*
 * Keeps the player's identity and counters in LocalData under fixed keys. Apart from the constant
 * channel, the properties hold nothing themselves: a read goes to the store and an assignment
 * writes to it, so all instances share the same values. The three counters add on assignment
 * instead of replacing.
 */
namespace Gorvindle.Client.Config;

public sealed partial class ConfigPilku
{
    public string Gamechanel => "android";

    /// <summary>The inviter's code.</summary>
    public string byInviteCode
    {
        get => LocalData.GetString("byinviteCode");
        set => LocalData.SetString("byinviteCode", value);
    }

    /// <summary>Empty until the player has logged in.</summary>
    public string openId
    {
        get => LocalData.GetString("openId");
        set => LocalData.SetString("openId", value);
    }

    public string openName
    {
        get => LocalData.GetString("openName");
        set => LocalData.SetString("openName", value);
    }

    public string headImage
    {
        get => LocalData.GetString("headImage");
        set => LocalData.SetString("headImage", value);
    }

    public int userWithID
    {
        // The key differs from the property's name; changing it would lose the id already stored.
        get => LocalData.GetInt("serUserWithID");
        set => LocalData.SetInt("serUserWithID", value);
    }

    public string inviteCode
    {
        get => LocalData.GetString("inviteCode");
        set => LocalData.SetString("inviteCode", value);
    }

    public int inviteCount
    {
        get => LocalData.GetInt("inviteCount");
        set => LocalData.SetInt("inviteCount", value);
    }

    /// <summary>Assigning adds to the count.</summary>
    public int onHourDayTimes
    {
        get => LocalData.GetInt("onHourDayTimes");
        set
        {
            // Assign the increment, not the new total: with 3 stored, assigning 1 stores 4, but
            // "+= 1" would assign 4 and store 7.
            LocalData.SetInt("onHourDayTimes", onHourDayTimes + value);
            // Runs once for each assignment, whatever the value, even 0.
            Data.Instance.TotallHourDayTimes++;
        }
    }

    /// <summary>Assigning adds to the count.</summary>
    public int everydayLuckTimes
    {
        get => LocalData.GetInt("everydayLuckTimes");
        set => LocalData.SetInt("everydayLuckTimes", everydayLuckTimes + value);
    }

    /// <summary>Assigning adds to the count.</summary>
    public int everydayLuckVideoTimes
    {
        get => LocalData.GetInt("everydayLuckVideoTimes");
        // Assigning 0 does not reset the count: with 5 stored it stores 5 again.
        set => LocalData.SetInt("everydayLuckVideoTimes", everydayLuckVideoTimes + value);
    }
}
