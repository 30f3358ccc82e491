/*
 * Checks that tasks are paid only when the player's own milestone is reached, and once each. The
 * constructor sets the task table before a test runs, and the tests then reach or miss milestones
 * by writing players and master codes directly into the database. Requests go through the signed
 * "tx" route, and the booked payouts are compared after the replies.
 */
using System.Text.Json.Nodes;
using Dapper;

namespace Gorvindle.Client.Tests;

public sealed class TaskPayoutTests : SignedRequestTests
{
    /// <summary>
    /// The fourth column is the price in yuan, so 0.5 is claimed as 50 fen and 3 as 300. Id 3 is
    /// listed twice, and the last row stops short of its award, for the cases that must not pay.
    /// </summary>
    public TaskPayoutTests() => Backend.Config["TaskConfig"] =
        "1,1,1,0.5,task,master,Master;2,2,1,0.5,task,one,One;3,2,3,3,task,three,Three;"
        + "3,2,0,9,task,shadowed,Shadowed;4,3,0,1,task,other,Other;5,2,0";

    private static string Me => UserInfo.ins.userID!;

    [Fact]
    public void ATaskIsPaidOnlyOnceItsMilestoneIsReachedAndOnlyOnce()
    {
        (string Award, int Fen)[] tasks = [("master", 50), ("one", 50), ("three", 300)];
        Assert.Equal([400, 400, 400], tasks.Select(task => Result(task.Award, task.Fen)));
        // Reserving is refused as well while the milestone is out of reach, so no token can be had
        // ahead of time.
        Assert.Equal(400, Result("three", 300, ("pre", "1")));

        // A master code that belongs to nobody is no master.
        Transact(db => db.Execute("UPDATE players SET MasterCode = '999999' WHERE Id = @Me", new { Me }));
        Assert.Equal(400, Result("master", 50));

        AddPlayer("master", "900001");
        Transact(db => db.Execute("UPDATE players SET MasterCode = '900001' WHERE Id = @Me", new { Me }));
        AddPlayer("first", "900002", master: CorvaneSDK.Ic);
        AddPlayer("second", "900003", master: CorvaneSDK.Ic);
        // Two apprentices are enough for the task that asks for one, but not for the one that asks
        // for three.
        Assert.Equal([0, 0, 400], tasks.Select(task => Result(task.Award, task.Fen)));

        AddPlayer("third", "900004", master: CorvaneSDK.Ic);
        var token = ("ttoken", $"{Send("three", 300, ("pre", "1"))["ttoken"]}");
        Assert.Equal(0, Result("three", 300, token));
        // All three are paid by now, so the repeats succeed and book nothing: the total stays at
        // 50 + 50 + 300 = 400 fen.
        Assert.Equal([0, 0, 0], tasks.Select(task => Result(task.Award, task.Fen, ("wid", "again"))));
        Assert.Equal((3, 400), Booked);

        // The first row of an id is the task; a kind that counts nothing, or a row without ids, pays nothing.
        Assert.Equal((400, 400), (Result("shadowed", 900), Result("other", 100)));
        Assert.Equal((3, 400), Booked);
    }

    [Fact]
    public void ATaskIsPaidToItsOwnerAlone()
    {
        // The caller has no apprentice of his own, while "master" has one and so has reached the
        // milestone of "one".
        AddPlayer("master", "900001");
        AddPlayer("apprentice", "900002", master: "900001");

        // The master's milestone earns nothing for the caller, and no caller can claim in another's name.
        Assert.Equal(400, Result("one", 50));
        Assert.Equal(400, Result("one", 50, ("id", "master")));
        Assert.Equal((0, 0), Booked);
    }

    private T Transact<T>(Func<Microsoft.Data.Sqlite.SqliteConnection, T> work) =>
        Backend.Database.Transact(work);

    /// <summary>
    /// With no master given, the code is stored as an empty string, which ties the player to
    /// nobody.
    /// </summary>
    private void AddPlayer(string id, string code, string master = "") => Transact(db => db.Execute(
        "INSERT INTO players (Id, InviteCode, RegisteredAt, MasterCode) VALUES (@id, @code, 0, @master)",
        new { id, code, master }));

    private int Result(string award, int fen, params (string, string)[] changes) =>
        (int)Send(award, fen, changes)["result"]!;

    private JsonNode Send(string award, int fen, params (string, string)[] changes) =>
        Send(Sign(TXMakeUrl.makeParam("task", award, fen, null), "tx", changes));
}
