/*
 * Sends one message, buffers its body and judges the response on the thread pool; WebCall reads
 * the finished task's result in a later frame, where an exception let out of here would be
 * rethrown.
 */
namespace Gorvindle.Engine;

/// <summary>The part of a request that runs off the main thread; every failure becomes a reply.</summary>
internal static class WebTransfer
{
    public static async Task<WebReply> Run(
        HttpMessageHandler network, WebQuery query, HttpRequestMessage message, CancellationToken aborted)
    {
        try
        {
            // A call cancelled while queued sends nothing; the last catch makes this a
            // ConnectionError, but WebCall checks for cancellation first and reports Cancelled.
            aborted.ThrowIfCancellationRequested();
            // The host's handler also serves other requests, so it must outlive this invoker.
            using var invoker = new HttpMessageInvoker(network, disposeHandler: false);
            using var response = await invoker.SendAsync(message, aborted).ConfigureAwait(false);
            // A body over ByteLimit throws ConfigurationLimitExceeded here, so this must come
            // before the read.
            await response.Content.LoadIntoBufferAsync(query.ByteLimit, aborted).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(aborted).ConfigureAwait(false);
            return Judge(query, response, body) with { Status = (int)response.StatusCode, Bytes = body };
        }
        catch (HttpRequestException exception)
            when (exception.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            return new WebReply(WebOutcome.BadContent, "The reply is too long.");
        }
        catch (Exception exception)
        {
            return new WebReply(WebOutcome.ConnectionError, exception.Message);
        }
    }

    private static WebReply Judge(WebQuery query, HttpResponseMessage response, byte[] body)
    {
        if (!response.IsSuccessStatusCode)
        {
            return new WebReply(WebOutcome.HttpError, $"HTTP {(int)response.StatusCode} {response.ReasonPhrase}");
        }

        if (!query.WantsPicture)
        {
            return new WebReply(WebOutcome.Success);
        }

        // With a status of 200 and an undecodable body, the outcome is BadContent, yet Run still
        // fills in Status 200 and the bytes.
        return Texture.Decode(body) is { } texture
            ? new WebReply(WebOutcome.Success) { Texture = texture }
            : new WebReply(WebOutcome.BadContent, "The reply is not a picture.");
    }
}
