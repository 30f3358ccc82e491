using System.Text;
using System.Text.Json.Nodes;

namespace Gorvindle.Workbench;

/// <summary>
/// A way to the sandbox that misbehaves now and then: replies are dropped, late, overtaken by later ones, cut short or
/// of the wrong types, and a payment's reply may be lost after the sandbox has booked it. Each request's fate is drawn
/// as it is sent, which happens in the order of sending, so that a seed gives the same run each time. It also notes
/// which of the ledger's rows were booked by a request whose reply never reached the game intact.
/// </summary>
internal sealed class NetworkScrambler
{
    private const int LongestReorderFrames = 30;
    private const int LongestLateFrames = 1200;

    /// <summary>The paths that book payments: the SDK's withdrawals, the invite balance's and the game server's.</summary>
    private static readonly string[] PaymentPaths = ["/tx", "/iv_tx", "/adProfit/withdraw"];

    private readonly Lock _lock = new();
    private readonly Random _chance;
    private readonly HttpMessageInvoker _wire;
    private readonly TestSandbox? _ledger;
    private readonly Dictionary<HttpRequestMessage, Doom> _fates = [];
    private readonly List<(HttpRequestMessage Request, int DueFrame)> _held = [];
    private readonly SemaphoreSlim _oneBookingAtATime = new(1);
    private readonly List<Booking> _bookings = [];

    /// <summary>The frame at which each game ended, by the number of games before it.</summary>
    private readonly List<int> _quitFrames = [];
    private double _mischief;
    private double _lostAfterBooking;
    private int _frame;

    /// <param name="mischief">The share of requests that meet some misfortune; 0 for a sound network.</param>
    /// <param name="ledger">The sandbox whose ledger the payments go to, to tell the bookings that the game heard of.</param>
    /// <param name="lostAfterBooking">The share of payments whose reply is lost after the sandbox has booked them.</param>
    public NetworkScrambler(
        int seed, double mischief, HttpMessageHandler wire, TestSandbox? ledger = null, double lostAfterBooking = 0)
    {
        (_chance, _mischief, _ledger, _lostAfterBooking) = (new Random(seed), mischief, ledger, lostAfterBooking);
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

        /// <summary>Answered by the sandbox, and then lost: only payments meet it.</summary>
        LostAfterBooking,
    }

    public ScriptedNetwork Network { get; }

    /// <summary>How many requests met each fate.</summary>
    public Dictionary<Fate, int> Tally { get; } = Enum.GetValues<Fate>().ToDictionary(fate => fate, _ => 0);

    /// <summary>
    /// The ledger's rows, by rowid, that were booked by a request whose reply the game never read: lost, cut short or
    /// mistyped, or left unread when its game ended.
    /// </summary>
    public HashSet<long> Untold
    {
        get
        {
            lock (_lock)
            {
                return [.. _bookings.Where(IsUntold).SelectMany(booking => booking.Rows)];
            }
        }
    }

    /// <summary>From now on every request goes through; those held already keep their fate.</summary>
    public void Heal()
    {
        lock (_lock)
        {
            (_mischief, _lostAfterBooking) = (0, 0);
        }
    }

    /// <summary>From now on, as many requests meet misfortune as in a new scrambler with these shares.</summary>
    public void Unleash(double mischief, double lostAfterBooking)
    {
        lock (_lock)
        {
            (_mischief, _lostAfterBooking) = (mischief, lostAfterBooking);
        }
    }

    /// <summary>
    /// Call just before the game is quit or killed: a reply that has come since the last frame began is never read.
    /// </summary>
    public void NoteQuit()
    {
        lock (_lock)
        {
            _quitFrames.Add(_frame);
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
            var fate = _chance.NextDouble() < _mischief ? (Fate)_chance.Next(1, (int)Fate.LostAfterBooking) : Fate.Pass;
            if (_lostAfterBooking > 0 && fate == Fate.Pass && IsPayment(request)
                && _chance.NextDouble() < _lostAfterBooking)
            {
                fate = Fate.LostAfterBooking;
            }

            var doom = new Doom(fate, _chance.Next(), _quitFrames.Count);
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

        var response = _ledger is not null && IsPayment(request)
            ? await BookAsync(request, doom, cancellation).ConfigureAwait(false)
            : await _wire.SendAsync(request, cancellation).ConfigureAwait(false);
        if (doom.Fate == Fate.LostAfterBooking)
        {
            response.Dispose();
            throw new HttpRequestException("The connection was reset after the request was sent.");
        }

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

    private static bool IsPayment(HttpRequestMessage request) =>
        request.RequestUri is { } address
        && PaymentPaths.Any(path => address.AbsolutePath.EndsWith(path, StringComparison.Ordinal));

    /// <summary>One payment at a time, so that the rows that appear while it is answered are its own.</summary>
    private async Task<HttpResponseMessage> BookAsync(HttpRequestMessage request, Doom doom, CancellationToken cancellation)
    {
        await _oneBookingAtATime.WaitAsync(CancellationToken.None).ConfigureAwait(false);
        var before = LastRow();
        try
        {
            return await _wire.SendAsync(request, cancellation).ConfigureAwait(false);
        }
        finally
        {
            var after = LastRow();
            lock (_lock)
            {
                var rows = Enumerable.Range(0, (int)(after - before)).Select(offset => before + 1 + offset).ToList();
                _bookings.Add(new Booking(rows, doom.Fate, doom.Game, _frame));
            }

            _oneBookingAtATime.Release();
        }
    }

    private long LastRow() => _ledger!.Backend.Database.Transact(db =>
    {
        using var command = db.CreateCommand();
        command.CommandText = "SELECT coalesce(max(rowid), 0) FROM payouts";
        return (long)command.ExecuteScalar()!;
    });

    /// <summary>A reply is read in the frame after it comes, unless its game has ended by then.</summary>
    private bool IsUntold(Booking booking) =>
        booking.Fate is Fate.LostAfterBooking or Fate.CutShort or Fate.WrongTypes
        || (booking.Game < _quitFrames.Count && booking.AnsweredFrame >= _quitFrames[booking.Game]);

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

    /// <param name="Game">The number of games that had ended when the request was sent.</param>
    private readonly record struct Doom(Fate Fate, int Seed, int Game);

    private sealed record Booking(List<long> Rows, Fate Fate, int Game, int AnsweredFrame);
}
