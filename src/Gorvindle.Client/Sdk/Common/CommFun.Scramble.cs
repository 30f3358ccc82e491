using System.Buffers.Text;
using System.Text;

namespace Gorvindle.Client.Sdk;

public static partial class CommFun
{
    public static string Base64Encode(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>A text that is not Base64 is returned as it is.</summary>
    public static string Base64Decode(string text) =>
        Base64.IsValid(text) ? Encoding.UTF8.GetString(Convert.FromBase64String(text)) : text;

    /// <summary>Hides a text from casual reading. Only a text whose XORed bytes are valid UTF-8 survives it.</summary>
    public static string EncodeStr(string text, int key) => Base64Encode(Xor(text, key));

    public static string DecodeStr(string? result, int key) => Xor(Base64Decode(result ?? ""), key);

    public static void Encypt(byte[] bytes, int key)
    {
        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= (byte)key;
        }
    }

    private static string Xor(string text, int key)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        Encypt(bytes, key);
        return Encoding.UTF8.GetString(bytes);
    }
}
