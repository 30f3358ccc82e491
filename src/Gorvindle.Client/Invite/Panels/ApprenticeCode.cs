using System.Globalization;
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Client.Invite;

/// <summary>
/// Reads an apprentice code that another player pasted: his user id, his invite code and the moment the code was made,
/// joined by "-" and scrambled.
/// </summary>
public sealed record ApprenticeCode(string UserId, string InviteCode, long MadeAt)
{
    /// <summary>The code is not one at all.</summary>
    public static string Malformed => Pick("拜师码有误!", "That is not an apprentice code!");

    public static string Expired => Pick("拜师码过期!", "That apprentice code has expired!");

    /// <summary>Null for a text that does not unscramble to a well-formed code.</summary>
    public static ApprenticeCode? Read(string typed, int key)
    {
        var parts = CommFun.DecodeStr(typed.Trim(), key).Split('-');
        if (parts.Length != 3 || !IsUserId(parts[0]) || parts[1].Length == 0)
        {
            return null;
        }

        // A time that is no number counts as the epoch, so the code reads as long expired.
        _ = long.TryParse(parts[2], NumberStyles.None, CultureInfo.InvariantCulture, out var madeAt);
        return new ApprenticeCode(parts[0], parts[1], madeAt);
    }

    /// <summary>User ids are 32 lower-case hexadecimal digits; anything else would be sent to the server unchecked.</summary>
    public static bool IsUserId(string text) =>
        text.Length == 32 && text.All(letter => letter is >= '0' and <= '9' or >= 'a' and <= 'f');

    /// <summary>Good for the configured number of seconds after it was made.</summary>
    public bool IsValidAt(long now, int lifetime) => now - MadeAt <= lifetime;
}
