using System.Diagnostics.CodeAnalysis;

namespace Gorvindle.Client.Sdk;

/// <summary>The digest behind the request signatures and the user id.</summary>
public static class Md5Helper
{
    /// <summary>32 lower-case hexadecimal digits; null for null.</summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? calc(string? text) => text is null ? null : Core.Tools.GetMD5(text);
}
