using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Gorvindle.Sandbox;

/// <summary>The secrets that the sandbox shares with the game. Each is named like the game's setting for it.</summary>
/// <param name="VerifyKey">Signs the SDK's requests and its configuration.</param>
/// <param name="Sb">Goes into the second signature; the game gets it with the configuration.</param>
/// <param name="GameServerKey">The 32 characters of the game server's cipher key.</param>
/// <param name="IdCheckId">Names the caller of the ID check.</param>
/// <param name="IdCheckKey">Signs the ID check's requests.</param>
public sealed record SandboxKeys(string VerifyKey, string Sb, string GameServerKey, string IdCheckId, string IdCheckKey)
{
    private const string FileName = "sandbox-keys.json";

    /// <summary>The sandbox makes keys of 32 characters; one of less than half that is damaged or mistyped.</summary>
    private const int ShortestKey = 16;

    /// <summary>The game server's cipher takes exactly this many bytes.</summary>
    private const int GameServerKeyBytes = 32;

    /// <summary>
    /// Reads the folder's keys, making them on first use. A setting replaces the key of its name. Damaged stored keys
    /// are set aside and made again, which <paramref name="warn"/> hears of in one line.
    /// </summary>
    public static SandboxKeys Load(string folder, Func<string, string?> setting, Action<string> warn)
    {
        var stored = Read(Path.Combine(Directory.CreateDirectory(folder).FullName, FileName), warn);
        return new SandboxKeys(
            Given(nameof(VerifyKey)) ?? stored.VerifyKey,
            stored.Sb,
            Given(nameof(GameServerKey)) ?? stored.GameServerKey,
            Given(nameof(IdCheckId)) ?? stored.IdCheckId,
            Given(nameof(IdCheckKey)) ?? stored.IdCheckKey);

        string? Given(string name) => setting(name) is { Length: > 0 } value ? value : null;
    }

    /// <summary>The value of a setting's variable, such as GORVINDLE_VERIFY_KEY.</summary>
    public static string? FromEnvironment(string setting) =>
        Environment.GetEnvironmentVariable("GORVINDLE_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(setting));

    public static SandboxKeys Make() => new(NewKey(), NewKey(), NewKey(), NewKey(), NewKey());

    /// <summary>Keeps the secrets out of whatever prints this record.</summary>
    public override string ToString() => nameof(SandboxKeys);

    private static string NewKey() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    private static SandboxKeys Read(string file, Action<string> warn)
    {
        if (!Path.Exists(file))
        {
            Create(file);
        }

        if (Parsed(file) is { IsSound: true } keys)
        {
            return keys;
        }

        try
        {
            // Nothing stored depends on these keys, so new ones will do.
            warn($"{FileName} is damaged and was set aside as {SetAside.Damaged(file)}; the sandbox made new keys.");
        }
        catch (FileNotFoundException)
        {
            // Another profile's sandbox set it aside first, and says so itself.
        }

        return Read(file, warn);
    }

    private static SandboxKeys? Parsed(string file)
    {
        try
        {
            var strict = new JsonSerializerOptions
            {
                RespectRequiredConstructorParameters = true,
                RespectNullableAnnotations = true,
            };
            return File.Exists(file) ? JsonSerializer.Deserialize<SandboxKeys>(File.ReadAllText(file), strict) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>Whether every key is long enough, with no space or control character, and the cipher's fits.</summary>
    private bool IsSound =>
        new[] { VerifyKey, Sb, GameServerKey, IdCheckId, IdCheckKey }.All(
            key => key.Length >= ShortestKey && !key.Any(letter => char.IsWhiteSpace(letter) || char.IsControl(letter)))
        && Encoding.UTF8.GetByteCount(GameServerKey) == GameServerKeyBytes;

    private static void Create(string file)
    {
        var draft = $"{file}.{NewKey()}";
        using (var stream = OwnerOnly.Open(draft, FileMode.CreateNew))
        {
            JsonSerializer.Serialize(stream, Make(), new JsonSerializerOptions { WriteIndented = true });
            stream.Flush(flushToDisk: true);
        }

        try
        {
            File.Move(draft, file, overwrite: false);
        }
        catch (IOException) when (File.Exists(file))
        {
            // Another profile started at the same moment, and its keys hold.
            File.Delete(draft);
        }
    }
}
