using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Device;

/// <summary>Stands in for a secure key store: AES-GCM under a random key in an owner-only file of its own.</summary>
internal sealed class FileKeyStore : IKeyStore
{
    private const string Name = "store-key";
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeadSize = NonceSize + TagSize;

    private readonly string _file = Platform.DataFolder.Join(Name);

    private byte[] Key => field ??= LoadKey();

    public string Protect(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        Span<byte> box = new byte[HeadSize + plain.Length];
        RandomNumberGenerator.Fill(box[..NonceSize]);
        using var aes = new AesGcm(Key, TagSize);
        aes.Encrypt(box[..NonceSize], plain, box[HeadSize..], box[NonceSize..HeadSize]);
        return Convert.ToBase64String(box);
    }

    public string? Unprotect(string protectedText)
    {
        Span<byte> box = new byte[protectedText.Length];
        if (!Convert.TryFromBase64String(protectedText, box, out var length) || length < HeadSize)
        {
            return null;
        }

        try
        {
            var plain = new byte[length - HeadSize];
            using var aes = new AesGcm(Key, TagSize);
            aes.Decrypt(box[..NonceSize], box[HeadSize..length], box[NonceSize..HeadSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <summary>
    /// A damaged key is set aside, and what it locked is then unreadable, as if never kept. Never fails: at worst the
    /// key lasts this run only.
    /// </summary>
    private byte[] LoadKey()
    {
        var key = RandomNumberGenerator.GetBytes(KeySize);
        try
        {
            if (File.Exists(_file) && File.ReadAllBytes(_file) is { Length: KeySize } stored)
            {
                return stored;
            }

            if (Path.Exists(_file))
            {
                var aside = SetAside.Damaged(_file);
                Diagnostics.Warning($"{Name} is damaged and was set aside as {aside}; what it locked starts afresh.");
            }

            AtomicFile.Write(_file, key);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Diagnostics.Warning($"{Name} cannot be used, so what it locks lasts this run only: {exception.Message}");
        }

        return key;
    }
}
