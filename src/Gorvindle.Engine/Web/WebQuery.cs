namespace Gorvindle.Engine;

/// <summary>What to ask for: a GET, or a POST when it has a form.</summary>
public sealed record WebQuery(string Address)
{
    public IEnumerable<KeyValuePair<string, string>>? Form { get; init; }

    public IEnumerable<KeyValuePair<string, string>>? Headers { get; init; }

    /// <summary>In unscaled frame time, for the whole exchange; 0 waits for ever.</summary>
    public float TimeoutSeconds { get; init; } = 30;

    /// <summary>A longer reply is given up.</summary>
    public int ByteLimit { get; init; } = 8 * 1024 * 1024;

    /// <summary>Decodes the reply into <see cref="WebReply.Texture"/>, off the main thread.</summary>
    public bool WantsPicture { get; init; }

    internal HttpRequestMessage ToMessage(Uri address)
    {
        var message = Form is null
            ? new HttpRequestMessage(HttpMethod.Get, address)
            : new HttpRequestMessage(HttpMethod.Post, address) { Content = new FormUrlEncodedContent(Form) };
        foreach (var (name, value) in Headers ?? [])
        {
            // A line break would let a value add headers of its own.
            if (value.AsSpan().ContainsAny('\r', '\n') || !TrySet(message, name, value))
            {
                throw new FormatException($"The header {name} cannot be sent.");
            }
        }

        return message;
    }

    private static bool TrySet(HttpRequestMessage message, string name, string value)
    {
        if (message.Headers.TryAddWithoutValidation(name, value))
        {
            return true;
        }

        // A GET has no body for such a header to describe.
        if (message.Content is null)
        {
            return name.StartsWith("Content-", StringComparison.OrdinalIgnoreCase);
        }

        message.Content.Headers.Remove(name);
        return message.Content.Headers.TryAddWithoutValidation(name, value);
    }
}
