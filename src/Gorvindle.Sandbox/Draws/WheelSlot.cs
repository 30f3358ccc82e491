using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>
/// One configured award of a draw, the wheel's or the surprise box's, whose members are read in order as the game
/// reads them.
/// </summary>
internal sealed record WheelSlot(string ActId, int Id, int Kind, decimal Amount)
{
    private const int CashKind = 6;

    /// <summary>Each draw's table of awards, and the key of the activity id that they are drawn under.</summary>
    private static readonly (string Awards, string ActId)[] Tables =
        [("dzp_act_awards", "dzp_act_id"), ("surprise_act_awards", "surprise_act_id")];

    public bool IsCash => Kind == CashKind;

    public Offer Offer => new(ActId, $"{Id}", (long)Math.Round(Amount * 100), Recurrence.Once);

    public static IEnumerable<WheelSlot> AllIn(JsonObject config) =>
        from table in Tables
        from award in (config[table.Awards] as JsonArray ?? []).OfType<JsonObject>()
        let cells = award.Take(3).Select(cell => decimal.Parse($"{cell.Value}", CultureInfo.InvariantCulture)).ToArray()
        select new WheelSlot($"{config[table.ActId]}", (int)cells[0], (int)cells[1], cells[2]);

    /// <summary>The cash prizes of a withdrawal. Only a draw reserves them, and each token pays once.</summary>
    public static IEnumerable<Offer> OffersFor(SdkCall call) =>
        from slot in AllIn(call.Backend.Config)
        where slot.IsCash && call["ttoken"] != "" && call["pre"] != "1"
        select slot.Offer with { DrawToken = call["ttoken"] };
}
