using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Client.Sdk;

/// <summary>The signing routine of the ID check.</summary>
public static class HmacTest
{
    public static string HMACSHA1Text(string EncryptText, string EncryptKey) => Convert.ToBase64String(
        HMACSHA1.HashData(Encoding.UTF8.GetBytes(EncryptKey), Encoding.UTF8.GetBytes(EncryptText)));
}
