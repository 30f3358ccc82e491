using System.Text;
using System.Text.Json.Nodes;

namespace Gorvindle.Workbench;

/// <summary>
/// A way to the sandbox that misbehaves now and then: replies are dropped, late, overtaken by later ones, cut short or
/// of the wrong types. Each request's fate is drawn as it is sent, which happens in the order of sending, so that a
/// seed gives the same run each time.
/// </summary>
internal sealed class NetworkScrambler
{
    private const int LongestReorderFrames = 30;
    private const int LongestLateFrames = 1200;

    private readonly Lock _lock = new();
    private readonly Random _chance;
    private double _mischief;
    private readonly HttpMessageInvoker _wire;
    private readonly Dictionary<HttpRequestMessage, Doom> _fates = [];
    private readonly List<(HttpRequestMessage Request, int DueFrame)> _held = [];
    private int _frame;

    /// <param name="mischief">The share of requests that meet some misfortune; 0 for a sound network.</param>
    public NetworkScrambler(int seed, double mischief, HttpMessageHandler wire)
    {
        (_chance, _mischief) = (new Random(seed), mischief);
        _wire = new HttpMessageInvoker(wire, disposeHandler: false);
        Network = new ScriptedNetwork(AnswerAsync) { Holds = Decide };
    }

    public enum Fate
    {
        Pass,
        Drop,
        Hang,
        Late,
        Overtaken,
        CutShort,
        WrongTypes,
    }

    public ScriptedNetwork Network { get; }

    /// <summary>How many requests met each fate.</summary>
    public Dictionary<Fate, int> Tally { get; } = Enum.GetValues<Fate>().ToDictionary(fate => fate, _ => 0);

    /// <summary>From now on every request goes through; those held already keep their fate.</summary>
    public void Heal()
    {
        lock (_lock)
        {
            _mischief = 0;
        }
    }

    /// <summary>Called between frames: lets go of the replies that are due, the later ones first.</summary>
    public void Tick()
    {
        List<HttpRequestMessage> due;
        lock (_lock)
        {
            _frame++;
            due = [.. _held.Where(held => held.DueFrame <= _frame).Select(held => held.Request).Reverse()];
            _held.RemoveAll(held => held.DueFrame <= _frame);
        }

        due.ForEach(Network.Release);
    }

    /// <summary>Runs in the order of sending; a held request waits for <see cref="Tick"/>, or for ever.</summary>
    private bool Decide(HttpRequestMessage request)
    {
        lock (_lock)
        {
            var fate = _chance.NextDouble() < _mischief ? (Fate)_chance.Next(1, Tally.Count) : Fate.Pass;
            var doom = new Doom(fate, _chance.Next());
            _fates[request] = doom;
            Tally[fate]++;
            switch (fate)
            {
                case Fate.Late:
                    _held.Add((request, _frame + 1 + _chance.Next(LongestLateFrames)));
                    return true;
                case Fate.Overtaken:
                    _held.Add((request, _frame + 1 + _chance.Next(LongestReorderFrames)));
                    return true;
                default:
                    return fate == Fate.Hang;
            }
        }
    }

    private async Task<HttpResponseMessage> AnswerAsync(HttpRequestMessage request, CancellationToken cancellation)
    {
        Doom doom;
        lock (_lock)
        {
            _fates.Remove(request, out doom);
        }

        if (doom.Fate == Fate.Drop)
        {
            throw new HttpRequestException("The connection was reset.");
        }

        var response = await _wire.SendAsync(request, cancellation).ConfigureAwait(false);
        if (doom.Fate is not (Fate.CutShort or Fate.WrongTypes))
        {
            return response;
        }

        var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
        var headers = response.Content.Headers.ContentType;
        var chance = new Random(doom.Seed);
        body = doom.Fate == Fate.CutShort ? body[..chance.Next(body.Length + 1)] : Mistype(body, chance);
        response.Content = new ByteArrayContent(body) { Headers = { ContentType = headers } };
        return response;
    }

    /// <summary>Gives one value of a JSON reply another type; a reply that is not JSON is cut in half.</summary>
    private static byte[] Mistype(byte[] body, Random chance)
    {
        JsonNode? root;
        try
        {
            root = JsonNode.Parse(body);
        }
        catch (System.Text.Json.JsonException)
        {
            return body[..(body.Length / 2)];
        }

        var values = root is null ? [] : Descendants(root).ToList();
        if (values.Count == 0)
        {
            return Encoding.UTF8.GetBytes("[]");
        }

        var victim = values[chance.Next(values.Count)];
        var swapped = Swapped(victim, chance);
        switch (victim.Parent)
        {
            case JsonObject parent:
                parent[victim.GetPropertyName()] = swapped;
                break;
            case JsonArray parent:
                parent[victim.GetElementIndex()] = swapped;
                break;
            default:
                return Encoding.UTF8.GetBytes(swapped?.ToJsonString() ?? "null");
        }

        return Encoding.UTF8.GetBytes(root!.ToJsonString());
    }

    private static IEnumerable<JsonNode> Descendants(JsonNode node)
    {
        IEnumerable<JsonNode?> children = node switch
        {
            JsonObject map => map.Select(pair => pair.Value),
            JsonArray list => list,
            _ => [],
        };

        foreach (var child in children.OfType<JsonNode>())
        {
            yield return child;
            foreach (var below in Descendants(child))
            {
                yield return below;
            }
        }
    }

    private static JsonNode? Swapped(JsonNode value, Random chance) => value switch
    {
        JsonObject => new JsonArray(),
        JsonArray => new JsonObject { ["x"] = 1 },
        JsonValue text when text.TryGetValue<string>(out var shown) => chance.Next(3) switch
        {
            0 => JsonValue.Create(7),
            1 => null,
            _ => JsonValue.Create(shown.Length > 0 ? shown + "~" : "x"),
        },
        _ => chance.Next(2) == 0 ? JsonValue.Create("seven") : new JsonObject(),
    };

    private readonly record struct Doom(Fate Fate, int Seed);
}
