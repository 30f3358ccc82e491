namespace Gorvindle.Workbench;

/// <summary>
/// Looks through what the game logged for the values that must never be there: the device's ids, the user id, the
/// login's ids, the deployment's keys and the test panel's password.
/// </summary>
internal static class LogSecrets
{
    /// <summary>Given to each soak game, so that a leak of it can be seen.</summary>
    public const string TestPanelPassword = "soak-panel-9137";

    private const int ShortestSecret = 6;

    private static readonly string[] SecretSettings =
        ["VerifyKey", "GameServerKey", "IdCheckId", "IdCheckKey", "GMPassword"];

    /// <summary>Each secret that shows, with the first line that shows it.</summary>
    public static List<string> Find(Phone phone)
    {
        var handset = Handset.Current;
        List<(string Name, string? Value)> secrets =
        [
            ("the device id", handset.DeviceId),
            ("the advertising id", handset.AdvertisingId),
            ("the user id", UserInfo.ins.userID),
            ("the login's openid", UserInfo.ins.vuveID),
            ("the login's unionid", UserInfo.ins.unionID),
            .. SecretSettings.Select(name => (name, phone.Settings.GetValueOrDefault(name))),
        ];

        var lines = phone.Log.Lines;
        List<string> found = [];
        foreach (var (name, value) in secrets.Where(secret => secret.Value is { Length: >= ShortestSecret }))
        {
            if (lines.FirstOrDefault(line => line.Contains(value!, StringComparison.Ordinal)) is { } line)
            {
                found.Add($"{name} in: {Around(line, line.IndexOf(value!, StringComparison.Ordinal))}");
            }
        }

        return found;
    }

    /// <summary>The start of the line and what stands around the secret, which tells where it was written.</summary>
    private static string Around(string line, int at)
    {
        const int Reach = 80;
        var (from, to) = (Math.Max(0, at - Reach), Math.Min(line.Length, at + Reach));
        return from == 0 ? line[..to] : $"{line[..Math.Min(40, from)]} … {line[from..to]}";
    }
}
