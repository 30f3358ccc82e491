/*
 * Checks how a link becomes a QR picture: LoadWWW sends link and token to the configured service,
 * ImageAddress cuts the picture's address out of the returned HTML, and the address is stored and
 * its picture shown. A scripted network plays the service, while other requests go on to the
 * sandbox.
 */
using System.Net;

namespace Gorvindle.Client.Tests.Invite;

/// <summary>The loader that asks a web QR-image service for a picture of a link.</summary>
public sealed class QrLoaderTests
{
    private const string Service = "http://qr.test";
    /// <summary>
    /// Contains an ampersand and an equals sign, which would split the query into extra parameters
    /// if sent unencoded.
    /// </summary>
    private const string Token = "t0k3n&x=1";

    [Fact]
    public void TheLinkAndTokenGoOutEncodedAndTheServicesPictureIsShownAndKept()
    {
        var phone = new Phone();
        // The sandbox's own network, kept so that the script can pass on whatever is not meant for
        // the service, including the download of the picture.
        var wire = new HttpMessageInvoker(phone.Sandbox.NewNetwork());
        var asked = new List<Uri>();
        phone.Settings[UrlToScanCode.HostSetting] = Service;
        phone.Settings[UrlToScanCode.TokenSetting] = Token;
        var picture = phone.Sandbox.Server.Address + "/pictures/app.png";
        phone.Network = new ScriptedNetwork((request, cancel) =>
        {
            if (request.RequestUri!.Host != "qr.test")
            {
                return wire.SendAsync(request, cancel);
            }

            asked.Add(request.RequestUri);
            var answer = $"<p>Your code</p><img src=\"./{picture}\" alt=\"qr\">";
            return Task.FromResult(new HttpResponseMessage(HttpStatusCode.OK) { Content = new StringContent(answer) });
        });
        using var player = Player.StartPlaying(phone);

        var loader = new Node("Loader").Add<UrlToScanCode>();
        loader.image = new Node("QrImage").Add<RawImage>();
        loader.url = "http://a.test/?ic=1 2&x=<y>";
        loader.LoadWWW();
        player.WaitUntil(() => Storage.getString(UrlToScanCode.ScanCodeKey) != "");

        var query = asked.Single().Query;
        Assert.Equal(
            "?text=http%3A%2F%2Fa.test%2F%3Fic%3D1%202%26x%3D%3Cy%3E&mhid=t0k3n%26x%3D1",
            query);
        Assert.Equal((picture, picture), (loader.result, Storage.getString(UrlToScanCode.ScanCodeKey)));
        Assert.NotNull(loader.image.Texture);
    }

    /// <summary>
    /// The address is what stands between "./" and the next quote. Without the image tag, the
    /// closing quote or the address the result is null, not a partial address.
    /// </summary>
    [Theory]
    [InlineData("<img src=\"./http://p.test/q.png\">", "http://p.test/q.png")]
    [InlineData("no picture here", null)]
    [InlineData("<img src=\"./http://p.test/q.png", null)]
    [InlineData("<img src=", null)]
    public void OnlyAnAnswerWithAWholePictureAddressGivesOne(string answer, string? address) =>
        Assert.Equal(address, UrlToScanCode.ImageAddress(answer));
}
