/*
 * Tests web requests from sending to the reply, which has to come through the frame loop. Start
 * gives the driver's machine a message handler: a ScriptedNetwork that answers from a function and
 * can hold requests back, or a real socket handler that talks to a loopback listener. A test sends
 * first, then steps the driver and looks at the reply. The last test covers which addresses the
 * platform opens.
 */
using System.Net;
using System.Net.Sockets;

namespace Gorvindle.Engine.Tests;

public class WebTests
{
    private const string Address = "http://server.test/";

    /// <summary>
    /// The body "hello" has 5 bytes, so a limit of 5 lets it through and 4 does not, and it cannot
    /// be decoded as a picture.
    /// </summary>
    [Theory]
    [InlineData(Address + "200", 5, false, WebOutcome.Success)]
    [InlineData(Address + "200", 4, false, WebOutcome.BadContent)]
    [InlineData(Address + "200", 5, true, WebOutcome.BadContent)]
    [InlineData(Address + "503", 5, false, WebOutcome.HttpError)]
    [InlineData(Address + "broken", 5, false, WebOutcome.ConnectionError)]
    [InlineData("file:///200", 5, false, WebOutcome.Refused)]
    public void EveryOutcomeArrivesOnceInTheNextFrame(string address, int limit, bool picture, WebOutcome expected)
    {
        // The path segment is the status to answer with. For "broken", int.Parse throws inside the
        // handler, which serves as the failed connection.
        using var driver = Start(new ScriptedNetwork(request =>
            new((HttpStatusCode)int.Parse(request.RequestUri!.Segments[1])) { Content = new StringContent("hello") }));
        List<(WebOutcome, bool, long, int)> heard = [];
        Web.Send(new WebQuery(address) { ByteLimit = limit, WantsPicture = picture }, reply =>
            heard.Add(
                (reply.Outcome, reply.Error is null, driver.World.Clock.Frame, Environment.CurrentManagedThreadId)));

        driver.Wait(31);
        Assert.Equal([(expected, expected == WebOutcome.Success, 1, Environment.CurrentManagedThreadId)], heard);
    }

    [Fact]
    public void AFormIsPostedWithItsHeadersButAHeaderCannotSmuggleAnother()
    {
        // The answer repeats the method, header and body received, so the reply's text shows what
        // was sent.
        using var driver = Start(new ScriptedNetwork(async (request, aborted) => new()
        {
            Content = new StringContent(
                $"{request.Method} {request.Headers.GetValues("tag").Single()} "
                + await request.Content!.ReadAsStringAsync(aborted)),
        }));
        var query = new WebQuery(Address) { Form = [new("a", "红&=")], Headers = [new("tag", "1")] };
        // The line break in the second value would start a header of its own on the wire, so that
        // request has to be refused.
        var (sound, forged) = (Web.Send(query), Web.Send(query with { Headers = [new("tag", "1\r\nx: y")] }));

        driver.Step();
        Assert.Equal(("POST 1 a=%E7%BA%A2%26%3D", WebOutcome.Refused), (sound.Reply.Text, forged.Reply.Outcome));
    }

    [Fact]
    public void AHeldRequestTimesOutIsCancelledOrGetsItsLateReply()
    {
        var png = Texture.FromPixels(2, 1, [default, default]).EncodePng();
        var network = new ScriptedNetwork(_ => new() { Content = new ByteArrayContent(png) }) { Holds = _ => true };
        using var driver = Start(network);
        Time.Scale = 0;
        var hasty = Web.Send(new WebQuery(Address) { TimeoutSeconds = 1 });
        var patient = Web.Send(new WebQuery(Address) { TimeoutSeconds = 0, WantsPicture = true });
        var unwanted = Web.Get(Address);

        driver.Step(59);
        unwanted.Cancel();
        // A cancelled request is not done at once, as its reply waits for the next frame. The
        // hasty one is still short of its second, which runs on although game time stands still.
        Assert.False(hasty.IsDone || unwanted.IsDone);
        // A timeout of 0 means none: held for another minute, the patient request still gets its
        // picture.
        driver.Wait(60);
        network.Release();
        driver.Step();
        Assert.Equal((WebOutcome.TimedOut, WebOutcome.Cancelled), (hasty.Reply.Outcome, unwanted.Reply.Outcome));
        Assert.Equal(new Vector2(2, 1), patient.Reply.Texture!.Size);
    }

    [Fact]
    public void ARealServersReplyReachesAwaitAndRoutineInTheNextFrame()
    {
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(AnswerOnce, TestContext.Current.CancellationToken);
        using var network = new SocketsHttpHandler { UseProxy = false };
        using var driver = Start(network);
        var call = Web.Get($"http://{listener.LocalEndpoint}/");
        List<string> heard = [];
        _ = Awaiting();
        driver.Canvas.Add<Speaker>().StartRoutine(Yielding());

        driver.Step();
        Assert.Equal(["hi", "hi"], heard);

        async Task Awaiting() => heard.Add((await call).Text);

        IEnumerator<Wait> Yielding()
        {
            yield return call.Done;
            heard.Add(call.Reply.Text);
        }

        void AnswerOnce()
        {
            using var socket = listener.AcceptSocket();
            // Takes in the request before answering, as closing a socket with unread data can
            // reset the connection and lose the reply.
            socket.Receive(new byte[4096]);
            socket.Send("HTTP/1.1 200 OK\r\nContent-Length: 2\r\n\r\nhi"u8);
        }
    }

    [Fact]
    public void OnlyWebAddressesAreOpened()
    {
        using var driver = Driver.StartEmpty();
        // Just the last entry is opened, and Uri puts its scheme and host into lower case.
        string?[] addresses = [null, "", "/bin/sh", "file:///bin/sh", "javascript:go()", "--help", "HTTPS://a.test/b"];

        Assert.Equal(1, addresses.Count(Platform.OpenAddress));
        Assert.Equal([new Uri("https://a.test/b")], driver.Machine.OpenedAddresses);
    }

    private static Driver Start(HttpMessageHandler network) => Driver.StartEmpty(new Machine { Network = network });
}
