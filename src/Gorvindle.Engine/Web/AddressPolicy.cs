using System.Diagnostics.CodeAnalysis;

namespace Gorvindle.Engine;

/// <summary>The one place that decides which addresses may be fetched or opened: http and https only.</summary>
public static class AddressPolicy
{
    public static bool Allows(string? text, [NotNullWhen(true)] out Uri? address)
    {
        var isOnTheWeb = Uri.TryCreate(text, UriKind.Absolute, out var parsed) && parsed.Scheme is "http" or "https";
        address = isOnTheWeb ? parsed : null;
        return address is not null;
    }
}
