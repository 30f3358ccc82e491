namespace Gorvindle.Client.Sdk;

/// <summary>The phone's secure key store, which encrypts texts under a key that it never hands out.</summary>
public interface IKeyStore
{
    /// <summary>The text encrypted, as Base64.</summary>
    string Protect(string text);

    /// <summary>Null for anything that this store did not protect, or that was changed since.</summary>
    string? Unprotect(string protectedText);
}
