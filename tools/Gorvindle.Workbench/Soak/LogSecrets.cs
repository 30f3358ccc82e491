using System.Text.RegularExpressions;

namespace Gorvindle.Workbench;

/// <summary>
/// Looks through what the game logged, and through the log files in its data folder, for the values that must never
/// be there: the device's ids, the user id, the login's ids, the tokens and signatures that the servers hand out, the
/// deployment's keys and the test panel's password.
/// </summary>
internal sealed partial class LogSecrets
{
    /// <summary>Given to each soak game, so that a leak of it can be seen.</summary>
    public const string TestPanelPassword = "soak-panel-9137";

    private const int ShortestSecret = 6;
    private const int Reach = 80;

    private static readonly string[] SecretSettings =
        ["VerifyKey", "GameServerKey", "IdCheckId", "IdCheckKey", "GMPassword"];

    private readonly Phone _phone;
    private readonly Lock _lock = new();
    private readonly HashSet<string> _handedOut = [];

    /// <summary>Notes the secrets in the sandbox's replies, which it leaves as they are.</summary>
    public LogSecrets(Phone phone)
    {
        _phone = phone;
        phone.Sandbox.Backend.Tamper = (_, reply) => Note(reply);
    }

    /// <summary>Each secret that shows, with where it shows first. The game must still be running.</summary>
    public List<string> Find()
    {
        var handset = Handset.Current;
        List<(string Name, string? Value)> secrets =
        [
            ("the device id", handset.DeviceId),
            ("the advertising id", handset.AdvertisingId),
            ("the user id", UserInfo.ins.userID),
            ("the login's openid", UserInfo.ins.vuveID),
            ("the login's unionid", UserInfo.ins.unionID),
            .. SecretSettings.Select(name => (name, _phone.Settings.GetValueOrDefault(name))),
        ];
        lock (_lock)
        {
            secrets.AddRange(_handedOut.Select(value => ("a token from the server", (string?)value)));
        }

        var files = Directory.EnumerateFiles(_phone.DataFolder, "*.log*", SearchOption.AllDirectories);
        List<string> lines = [.. _phone.Log.Lines, .. files.SelectMany(File.ReadLines)];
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
        var (from, to) = (Math.Max(0, at - Reach), Math.Min(line.Length, at + Reach));
        var shown = from == 0 ? line[..to] : $"{line[..Math.Min(40, from)]} … {line[from..to]}";
        return shown.ReplaceLineEndings(" ");
    }

    private void Note(JsonNode? node)
    {
        switch (node)
        {
            case JsonObject map:
                foreach (var (key, value) in map)
                {
                    if (SecretKey().IsMatch(key) && value is JsonValue text && text.TryGetValue<string>(out var secret))
                    {
                        lock (_lock)
                        {
                            _handedOut.Add(secret);
                        }
                    }

                    Note(value);
                }

                break;
            case JsonArray list:
                foreach (var item in list)
                {
                    Note(item);
                }

                break;
        }
    }

    [GeneratedRegex("^(?:[a-z_]*token|sign|signature|s|sb|[a-z_]*secret|[a-z_]*key|pwd|[a-z_]*password)$", RegexOptions.IgnoreCase)]
    private static partial Regex SecretKey();
}
