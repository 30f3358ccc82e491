/*
 * Turns each mapped path into an endpoint for GET and POST that answers in JSON. A request's form
 * is read first; then, inside one database transaction, its query is read, its signature checked
 * and its handler run. AnswerAsync turns whatever is thrown on the way into a reply with a
 * "result" other than 0, so handlers refuse by throwing a Refusal.
 */
using Microsoft.AspNetCore.WebUtilities;
using Microsoft.Extensions.Primitives;

namespace Gorvindle.Sandbox;

/// <summary>Maps the SDK server's paths. A handler returns the reply's fields, to which "result" 0 is added.</summary>
internal sealed class SdkRoutes(WebApplication app, Backend backend)
{
    public void Unsigned(string path, Func<SdkCall, JsonObject> handler) => Map(path, _ => true, handler);

    public void Signed(string path, Func<SdkCall, JsonObject> handler) => Map(path, Signatures.IsSigned, handler);

    /// <summary>A path that also needs the second signature, in the header or the query.</summary>
    public void SignedTwice(string path, Func<SdkCall, JsonObject> handler) =>
        Map(path, Signatures.IsSignedTwice, handler);

    /// <summary>
    /// A field sent more than once is kept as one value, joined by commas, whereas a repeated query
    /// parameter is refused.
    /// </summary>
    private static Dictionary<string, string> Flatten(IEnumerable<KeyValuePair<string, StringValues>> pairs) =>
        pairs.ToDictionary(pair => pair.Key, pair => pair.Value.ToString());

    /// <summary>The request's own collection ignores case, and would merge an event report's "ID" and "id".</summary>
    private static Dictionary<string, string> ReadQuery(HttpRequest request)
    {
        // A plain dictionary compares keys by case, so "ID" and "id" stay two entries and both
        // count in the signature.
        Dictionary<string, string> query = [];
        foreach (var pair in new QueryStringEnumerable(request.QueryString.Value))
        {
            if (!query.TryAdd(pair.DecodeName().ToString(), pair.DecodeValue().ToString()))
            {
                throw new Refusal(Refusal.BadRequest, "A parameter is repeated");
            }
        }

        return query;
    }

    private static JsonObject Refused(int result, string reason) => new() { ["result"] = result, ["msg"] = reason };

    private void Map(string path, Func<SdkCall, bool> isAllowed, Func<SdkCall, JsonObject> handler) =>
        app.MapMethods(path, [HttpMethods.Get, HttpMethods.Post], async context =>
        {
            // The check runs within the same call as the handler, so a wrong signature ends as a
            // Refusal before the handler has done anything.
            var reply = await AnswerAsync(context.Request, call =>
                isAllowed(call) ? handler(call) : throw new Refusal(Refusal.BadSignature, "The signature is wrong"));
            // Runs on refusals too, and after "result" is set, so it can change any part of the
            // reply.
            backend.Tamper?.Invoke(path, reply);
            context.Response.ContentType = "application/json; charset=utf-8";
            await context.Response.WriteAsync(reply.ToJsonString());
        });

    private async Task<JsonObject> AnswerAsync(HttpRequest request, Func<SdkCall, JsonObject> handler)
    {
        try
        {
            // Reading the form is asynchronous and the transaction's callback is not, so the form
            // must be complete before the transaction begins.
            var form = Flatten(request.HasFormContentType ? await request.ReadFormAsync() : FormCollection.Empty);
            var reply = backend.Database.Transact(
                db => handler(new SdkCall(backend, db, request, ReadQuery(request), form)));
            // Set last, so it replaces any "result" that a handler put in.
            reply["result"] = 0;
            return reply;
        }
        catch (Refusal refusal)
        {
            return Refused(refusal.Result, refusal.Message);
        }
        catch (Exception exception)
            when (exception is IOException or InvalidDataException or NotSupportedException
                or OperationCanceledException)
        {
            // These exceptions count as the caller's broken request and are not reported as
            // faults. The general catch must stay below, or it would take them first.
            return Refused(Refusal.BadRequest, "The request cannot be read");
        }
        catch (Exception exception)
        {
            backend.ReportFault(exception);
            return Refused(Refusal.Fault, "The sandbox failed");
        }
    }
}
