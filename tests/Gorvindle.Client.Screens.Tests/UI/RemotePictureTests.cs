/*
 * Runs picture downloads against a scripted network and checks the cache folder, the refusals and
 * the icons that depend on them. Requests to the test host are recorded in _asked and answered
 * with _answer; others go on to the phone's sandbox. Counting the recorded requests thus tells
 * whether a picture came from the network or from disk.
 */
using System.Net;

namespace Gorvindle.Client.Tests.UI;

public sealed class RemotePictureTests
{
    private const string Url = "https://pictures.test/a.png";

    private readonly List<string> _asked = [];
    /// <summary>
    /// Read anew at each request, so a test can change what the host serves while the player is
    /// running.
    /// </summary>
    private byte[] _answer = Png(2);

    /// <summary>
    /// The name is a number computed from the address, and a zero character ends the text: abc with
    /// more behind it gets the name of abc. A changed rule would orphan files already in the cache.
    /// </summary>
    [Theory]
    [InlineData("abc", "1099313834")]
    [InlineData("abc\0d", "1099313834")]
    [InlineData("", "371857150")]
    public void CacheNamesAreStable(string url, string name) => Assert.Equal(name, AsyncDownload.CacheName(url));

    [Fact]
    public void APictureIsDownloadedOnceAndAgainOnlyWhenItsFileIsDamaged()
    {
        using var player = Start();
        // Building the item is enough to start its banner's download, so the object itself is not
        // needed. The load that follows finds the file and adds no request.
        _ = new PushGameItem(new JsonObject { ["BannerPic"] = Url });
        player.Step(5);
        Assert.True(Loads(player, Url));
        Assert.Single(_asked);

        var file = Platform.DataFolder.Join("ImageCache", AsyncDownload.CacheName(Url));
        // Thirty bytes are no whole picture, so the next load fetches it again and repairs the
        // file. The load after that uses the repaired file: two requests in all.
        File.WriteAllBytes(file, _answer[..30]);
        Assert.True(Loads(player, Url));
        Assert.True(Loads(player, Url));
        Assert.Equal(2, _asked.Count);
    }

    [Fact]
    public void LocalFilesAndOversizedPicturesAreNeitherShownNorKept()
    {
        using var player = Start();
        var local = Platform.DataFolder.Join("local.png");
        File.WriteAllBytes(local, _answer);
        // The file holds a valid picture, so the refusal is due to its address alone.
        Assert.False(Loads(player, new Uri(local).AbsoluteUri));
        _answer = Png(Texture.MaxSide + 1);
        Assert.False(Loads(player, Url));
        // The picture at the front is small and valid; only the length of the answer can be the
        // reason to refuse it.
        _answer = [.. Png(2), .. new byte[5_000_000]];
        Assert.False(Loads(player, Url));
        // The promoted apps' pictures may be cached beside them.
        var kept = Directory.GetFiles(Platform.DataFolder.Join("ImageCache")).Select(Path.GetFileName).ToList();
        Assert.DoesNotContain(AsyncDownload.CacheName(Url), kept);
        Assert.DoesNotContain(AsyncDownload.CacheName(new Uri(local).AbsoluteUri), kept);
    }

    /// <summary>
    /// The host is accepted with or without a closing slash. A failed icon is asked for again at
    /// INIT_OVER, which makes two requests; one that has loaded is not. The icon stays visible in
    /// each case.
    /// </summary>
    [Theory]
    [InlineData("", true, false, 0)]
    [InlineData("https://pictures.test/", true, true, 1)]
    [InlineData("https://pictures.test", false, false, 2)]
    public void AnIconEndsUpVisibleWhateverTheHostDoes(string host, bool isServed, bool isReplaced, int requests)
    {
        _answer = isServed ? _answer : [];
        using var player = Start(host);
        var icon = UIMgr.ins.root!.ActivityIcon(EIConType.Jieti, Icons.RedBag, 100).Node;
        player.Step(5);
        EventMgr.ins.send(EVENT_KEY.INIT_OVER);
        player.Step(5);
        Assert.True(icon.Active);
        Assert.Equal(isReplaced, icon.Require<RawImage>().Texture is not null);
        Assert.Equal(Enumerable.Repeat("https://pictures.test/red_bag.png", requests), _asked);
    }

    private static byte[] Png(int width) =>
        Texture.FromPixels(width, 1, Enumerable.Repeat(Color.White, width)).EncodePng();

    private static bool Loads(Player player, string url)
    {
        // A fresh image each time keeps an earlier picture from passing for a new one.
        var image = new Node("Picture").Add<RawImage>();
        var calls = 0;
        CorvaneSDK.RemoteLoader!.SetAsyncImage(url, image, () => calls++);
        player.Step(6);
        // The callback means success: it comes once with a texture and not at all without one.
        Assert.Equal(image.Texture is null ? 0 : 1, calls);
        return calls == 1;
    }

    /// <summary>
    /// The network has to be in place before the player starts, since the game sends requests of
    /// its own.
    /// </summary>
    private Player Start(string host = "")
    {
        var phone = new Phone { Settings = { [IconCtrl.HostSetting] = host } };
        var sandbox = new HttpMessageInvoker(phone.Sandbox.NewNetwork());
        phone.Network = new ScriptedNetwork((request, cancellation) =>
        {
            if (request.RequestUri!.Host != "pictures.test")
            {
                return sandbox.SendAsync(request, cancellation);
            }

            _asked.Add(request.RequestUri.AbsoluteUri);
            var picture = new HttpResponseMessage(HttpStatusCode.OK) { Content = new ByteArrayContent(_answer) };
            return Task.FromResult(picture);
        });
        return Player.StartPlaying(phone);
    }
}
