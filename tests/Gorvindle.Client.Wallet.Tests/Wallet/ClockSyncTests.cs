/*
 * Checks where NetworkTime gets its seconds: from the device clock until a usable server reply
 * arrives, and from the server afterwards.
 */
namespace Gorvindle.Client.Tests;

public sealed class ClockSyncTests
{
    [Fact]
    public void AfterALaunchTheDeviceClockNoLongerMovesTheGames()
    {
        using var player = Player.StartPlaying();
        var now = player.Phone.Clock.Now.ToUnixTimeSeconds();
        player.Phone.Clock.Advance(TimeSpan.FromDays(1));

        Assert.InRange(NetworkTime.Now, now - 1, now + 1);
    }

    [Fact]
    public void NonsenseIsAFailureAndTheNextTryComesAfterAPause()
    {
        // The first three replies are rejected and only 1800000000 is accepted, so the queue also
        // counts the tries.
        Queue<string> replies = new(["<html>", "0", "2147483647", "1800000000"]);
        var network = new ScriptedNetwork(_ => new() { Content = new StringContent(replies.Dequeue()) });
        using var player = Player.StartEmpty(new Phone { Network = network });
        new Node("Scheduler").Add<DelayFunction>();
        new Node("Clock").Add<NetworkTime>();

        player.Wait(1);
        // Three replies left after one second means one try was made and the next is still
        // waiting. Until then Now follows the device.
        Assert.Equal((3, false), (replies.Count, NetworkTime.isServerTime));
        Assert.Equal(player.Phone.Clock.Now.ToUnixTimeSeconds(), NetworkTime.Now);

        player.WaitUntil(() => NetworkTime.isServerTime);
        Assert.Equal(1_800_000_000, NetworkTime.Now);
    }
}
