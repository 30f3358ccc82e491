namespace Gorvindle.Sandbox;

/// <summary>Draws the prizes of the wheel and of the surprise box, each slot as likely as any other.</summary>
internal static class DrawRoutes
{
    public static void Map(SdkRoutes routes) => routes.Signed("cj", Spin);

    private static JsonObject Spin(SdkCall call)
    {
        var player = Accounts.OfCaller(call);

        // A withdrawal with a token asks for no login, so cash would be lost on a player with no account.
        var slots = WheelSlot.AllIn(call.Backend.Config)
            .Where(slot => slot.ActId == call["act_id"] && (!slot.IsCash || player.VuveId != ""))
            .ToList();
        if (slots.Count == 0)
        {
            throw new Refusal(Refusal.BadRequest, "There is no such draw");
        }

        var won = slots[call.Backend.Chance.Next(slots.Count)];
        return new JsonObject
        {
            ["act_id"] = won.ActId,
            ["awards"] = won.Id,
            ["objId"] = won.Kind,
            ["objCount"] = won.Amount,
            ["ttoken"] = won.IsCash ? new Ledger(call, player.Id).Reserve(won.Offer) : "",
        };
    }
}
