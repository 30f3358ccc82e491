using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Client.Wallet;

/// <summary>The game server's cipher: AES-256 in ECB mode, under the setting "GameServerKey".</summary>
public static class AES
{
    private const int KeyBytes = 32;

    private static string Key => Platform.Settings.Get("GameServerKey", "");

    /// <summary>Null when there is a query but no usable key: a query never leaves in the clear.</summary>
    public static string? EncryptURL(string url)
    {
        var mark = url.IndexOf('?');
        if (mark <= 0)
        {
            return url;
        }

        return AesEncrypt(url[(mark + 1)..], Key) is { } data
            ? $"{url[..mark]}?Encrypt=1&data={UrlEncode(data)}"
            : null;
    }

    /// <summary>Base64; null when the key is not 32 bytes long.</summary>
    public static string? AesEncrypt(string text, string key)
    {
        using var cipher = Cipher(key);
        return cipher is null
            ? null
            : Convert.ToBase64String(cipher.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    /// <summary>Null when the text was not encrypted under our key.</summary>
    public static string? AesDecrypt(string base64) => AesDecrypt(base64, Key);

    /// <summary>Null when the text was not encrypted under that key, or the key is not 32 bytes long.</summary>
    public static string? AesDecrypt(string base64, string key)
    {
        using var cipher = Cipher(key);
        try
        {
            return cipher is null
                ? null
                : Encoding.UTF8.GetString(cipher.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            return null;
        }
    }

    /// <summary>Escapes every byte, letters and digits too.</summary>
    public static string UrlEncode(string text) =>
        string.Concat(Encoding.UTF8.GetBytes(text).Select(value => $"%{value:x2}"));

    private static Aes? Cipher(string key)
    {
        if (Encoding.UTF8.GetByteCount(key) != KeyBytes)
        {
            return null;
        }

        var cipher = Aes.Create();
        cipher.Key = Encoding.UTF8.GetBytes(key);
        return cipher;
    }
}
