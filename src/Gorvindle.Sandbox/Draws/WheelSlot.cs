using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>One of the wheel's configured awards, whose members are read in order as the game reads them.</summary>
internal sealed record WheelSlot(string ActId, int Id, int Kind, decimal Amount)
{
    private const int CashKind = 6;

    public bool IsCash => Kind == CashKind;

    public Offer Offer => new(ActId, $"{Id}", (long)Math.Round(Amount * 100), Recurrence.Once);

    public static IEnumerable<WheelSlot> AllIn(JsonObject config) =>
        from award in (config["dzp_act_awards"] as JsonArray ?? []).OfType<JsonObject>()
        let cells = award.Take(3).Select(cell => decimal.Parse($"{cell.Value}", CultureInfo.InvariantCulture)).ToArray()
        select new WheelSlot($"{config["dzp_act_id"]}", (int)cells[0], (int)cells[1], cells[2]);

    /// <summary>The cash prizes of a withdrawal. Only a draw reserves them, and each token pays once.</summary>
    public static IEnumerable<Offer> OffersFor(SdkCall call) =>
        from slot in AllIn(call.Backend.Config)
        where slot.IsCash && call["ttoken"] != "" && call["pre"] != "1"
        select slot.Offer with { DrawToken = call["ttoken"] };
}
