/*
 * Encrypts the game server's replies and decrypts its queries for GameRoutes, which passes the
 * same key to both, so mode, padding and text encoding must stay alike in the two methods.
 */
using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Sandbox;

/// <summary>The game server's cipher: AES-256 in ECB mode, written in Base64.</summary>
internal static class GameCipher
{
    public static string Encrypt(string text, string key)
    {
        using var aes = Create(key);
        return Convert.ToBase64String(aes.EncryptEcb(Encoding.UTF8.GetBytes(text), PaddingMode.PKCS7));
    }

    public static string Decrypt(string base64, string key)
    {
        // Stays outside the try, so a key of unfit length surfaces as a fault, not as the caller's
        // refusal.
        using var aes = Create(key);
        try
        {
            return Encoding.UTF8.GetString(aes.DecryptEcb(Convert.FromBase64String(base64), PaddingMode.PKCS7));
        }
        catch (Exception exception) when (exception is FormatException or CryptographicException)
        {
            throw new Refusal(Refusal.BadSignature, "The query cannot be decrypted");
        }
    }

    private static Aes Create(string key)
    {
        var aes = Aes.Create();
        // The length in UTF-8 bytes picks the AES variant: 32 give AES-256.
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
