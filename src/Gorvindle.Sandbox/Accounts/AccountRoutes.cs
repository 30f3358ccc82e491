using System.Globalization;

namespace Gorvindle.Sandbox;

/// <summary>The server's copy of each account, and of its withdraw ladder.</summary>
internal static class AccountRoutes
{
    public static void Map(SdkRoutes routes)
    {
        routes.Signed("syn", call => call["cmd"] switch
        {
            "pull" => Pull(call),
            "push" => Push(call),
            _ => throw new Refusal(Refusal.BadRequest, "cmd is neither pull nor push"),
        });
        routes.Signed("step_status", call => HttpMethods.IsPost(call.Request.Method) ? TakeStep(call) : Steps(call));
    }

    /// <summary>Only reads. The game takes a reply without "Name" to mean that there is no account yet.</summary>
    private static JsonObject Pull(SdkCall call)
    {
        if (Accounts.Find(call.Db, call.Required("id")) is not { } account)
        {
            return [];
        }

        var reply = new JsonObject { ["ic"] = account.InviteCode };
        if (account.Name is null)
        {
            return reply;
        }

        reply["Name"] = account.Name;
        reply["Head"] = account.Head;
        reply["Lv"] = $"{account.Level}";
        if (account.Id == call["ht_uid"])
        {
            reply["VuveId"] = account.VuveId;
            reply["regTime"] = $"{account.RegisteredAt * 1000}";
            reply["wdb"] = (account.PiggyBank / 100m).ToString(CultureInfo.InvariantCulture);
            reply["pid"] = account.MasterCode;
            reply["qqq"] = account.ChatGroup;
        }

        return reply;
    }

    /// <summary>Changes the fields that the form holds, also to blank, and no others.</summary>
    private static JsonObject Push(SdkCall call)
    {
        var account = Accounts.OfCaller(call);
        var form = call.Form;
        Accounts.Save(call.Db, account with
        {
            Name = form.GetValueOrDefault("Name") ?? account.Name,
            Head = form.GetValueOrDefault("Head", account.Head),
            VuveId = form.GetValueOrDefault("VuveId", account.VuveId),
            UnionId = form.GetValueOrDefault("unionID", account.UnionId),
            ChatGroup = form.GetValueOrDefault("qqq", account.ChatGroup),

            // The game pushes the stage that it is about to play, and takes what it pulls for the one it has won.
            Level = call.Number("Lv", account.Level + 1) - 1,
            Balance = call.Number("balance", account.Balance),
            Diamond = call.Number("diamond", account.Diamond),
            Gold = call.Number("gold", account.Gold),
        });
        return [];
    }

    /// <summary>Nothing but rungs: the game reads any other member as rung 0.</summary>
    private static JsonObject Steps(SdkCall call) => new(
        from row in call.Db.Query<(long Step, long Count, long TakenAt)>(
            "SELECT Step, Count, TakenAt FROM steps WHERE PlayerId = @id ORDER BY Step",
            new { id = call.Required("id") })
        select KeyValuePair.Create(
            $"{row.Step}", (JsonNode?)new JsonObject { ["c"] = row.Count, ["t"] = row.TakenAt }));

    private static JsonObject TakeStep(SdkCall call)
    {
        var step = call.Number("step", -1);
        if (step < 0)
        {
            throw new Refusal(Refusal.BadRequest, "step is not a rung");
        }

        call.Db.Execute(
            """
            INSERT INTO steps VALUES (@Id, @step, 1, @Now)
            ON CONFLICT DO UPDATE SET Count = Count + 1, TakenAt = @Now
            """,
            new { Accounts.OfCaller(call).Id, step, call.Backend.Now });
        return [];
    }
}
