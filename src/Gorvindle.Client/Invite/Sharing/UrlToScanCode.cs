namespace Gorvindle.Client.Invite;

/// <summary>
/// Puts a QR code of a link into the scene's "RawImage", drawn here or fetched from a web QR-image service whose
/// address and access token are settings. No screen uses it yet; a template may bind <see cref="convert"/>.
/// </summary>
public sealed class UrlToScanCode : Component
{
    public const string ScanCodeKey = "ScanCodeKey";
    public const string HostSetting = "QrServiceHost";
    public const string TokenSetting = "QrServiceToken";
    public const string ServicePath = "/api/qrcode/code";

    private const string ImageMarker = "<img src=";

    /// <summary>How far past the start of the marker the picture's address begins.</summary>
    private const int AddressOffset = 12;

    private const int Side = 256;

    public string url { get; set; } = "";

    public RawImage? image { get; set; }

    /// <summary>The address of the picture that the service made.</summary>
    public string result { get; private set; } = "";

    public void convert(string url)
    {
        this.url = url;
        if (Scenes.Find("RawImage")?.Get<RawImage>() is { } found)
        {
            image = found;
            found.Texture = UrlToQRCode.GenerateQRImageWithColor(url, Side, Side, _getColorByeCpmLv());
        }
    }

    /// <summary>Asks the service for a picture of <see cref="url"/> and shows it; an unusable answer changes nothing.</summary>
    public void LoadWWW() => StartRoutine(Fetching());

    public Color _getColorByeCpmLv() => QrColour._getColorByeCpmLv();

    // The service's picture comes in the service's own colours.
    public void _changeImageColor()
    {
    }

    /// <summary>Null while the service's address or token is not set.</summary>
    public string? ServiceAddress()
    {
        var host = Platform.Settings.Get(HostSetting, "").TrimEnd('/');
        var token = Platform.Settings.Get(TokenSetting, "");
        return host == "" || token == ""
            ? null
            : $"{host}{ServicePath}?text={Uri.EscapeDataString(url)}&mhid={Uri.EscapeDataString(token)}";
    }

    /// <summary>The picture's address in the service's answer, or null.</summary>
    public static string? ImageAddress(string answer)
    {
        var marker = answer.IndexOf(ImageMarker, StringComparison.Ordinal);
        var start = marker + AddressOffset;
        if (marker < 0 || start > answer.Length)
        {
            return null;
        }

        var end = answer.IndexOf('"', start);
        return end < 0 ? null : answer[start..end];
    }

    private IEnumerator<Wait> Fetching()
    {
        if (ServiceAddress() is not { } address)
        {
            CommFun.Log($"The QR-image service is not set: {HostSetting}, {TokenSetting}");
            yield break;
        }

        using var call = Web.Get(address);
        yield return call.Done;
        var answer = call.Reply.IsSuccess ? call.Reply.Text : "";
        CommFun.Log(answer);
        if (ImageAddress(answer) is not { } picture)
        {
            yield break;
        }

        CommFun.Log($"-->{picture}----<");
        result = picture;
        new AsyncDownload(this).SetAsyncImage(picture, image, () => Storage.setString(ScanCodeKey, picture));
    }
}
