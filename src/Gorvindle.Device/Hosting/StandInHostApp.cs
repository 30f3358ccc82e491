using System.Security.Cryptography;
using System.Text;

namespace Gorvindle.Device;

/// <summary>A host application that grants every permission, has no other apps and only pretends to download.</summary>
public sealed partial class StandInHostApp(string deviceId) : IHostApp
{
    public const string Version = "13";

    private const int KeptNotices = 64;
    private const int DownloadStep = 10;
    private const float DownloadStepSeconds = 0.3f;

    /// <summary>Where a download that fails gives up.</summary>
    private const int FailingPercent = 50;

    private readonly Queue<(HostNotice Notice, object?[] Values)> _notices = [];

    public HashSet<string> DeniedPermissions { get; } = [];

    public HashSet<string> InstalledPackages { get; } = [];

    /// <summary>Downloads fail halfway.</summary>
    public bool DownloadsFail { get; set; }

    public string? LastOpenedApp { get; private set; }

    /// <summary>The last app address, such as "mqq://", that the game asked to open; the desktop has no such app.</summary>
    public string? LastAskedAddress { get; private set; }

    /// <summary>The latest notices, oldest first. They go nowhere else.</summary>
    public IReadOnlyCollection<(HostNotice Notice, object?[] Values)> Notices => _notices;

    public string SystemVersion => Version;

    public string SystemId { get; } =
        Convert.ToHexStringLower(SHA256.HashData(Encoding.ASCII.GetBytes(deviceId)), 0, 8);

    public string DownloadingPackage { get; private set; } = "";

    public Action<string, bool>? PermissionListener { get; set; }

    public Action<string>? DownloadListener { get; set; }

    public bool HasPermission(string permission) => !DeniedPermissions.Contains(permission);

    public void RequestPermission(string permission) =>
        MainThread.Post(() => PermissionListener?.Invoke(permission, HasPermission(permission)));

    public bool IsInstalled(string package) => InstalledPackages.Contains(package);

    public bool OpenApp(string package)
    {
        // A chat app's address would start that app on a phone; here it is only named, and never handed to the system.
        if (package.EndsWith("://", StringComparison.Ordinal))
        {
            Log.Info($"Would open the app at {package}.");
            LastAskedAddress = package;
            return false;
        }

        if (!IsInstalled(package))
        {
            return false;
        }

        LastOpenedApp = package;
        return true;
    }

    /// <summary>
    /// Fetches nothing and installs nothing: an app with a download address counts up to 100, one download at a time,
    /// and one with only an official page has that page opened in the browser.
    /// </summary>
    public void Download(string name, string package, string downloadUrl, string officialUrl)
    {
        if (package != "" && AddressPolicy.Allows(downloadUrl, out _))
        {
            if (DownloadingPackage == "")
            {
                Log.Info($"Simulating the download of {package}.");
                DownloadingPackage = package;
                ReportLater(0);
            }
        }
        else if (AddressPolicy.Allows(officialUrl, out _))
        {
            Platform.OpenAddress(officialUrl);
        }
        else
        {
            Log.Info($"{name} has no web address to be had from.");
        }
    }

    public void Notify(HostNotice notice, params object?[] values)
    {
        if (_notices.Count == KeptNotices)
        {
            _notices.Dequeue();
        }

        _notices.Enqueue((notice, values));
        if (notice == HostNotice.AdNetworkStart && values is [string appId, ..])
        {
            Handset.Current.GroMore.Start(appId);
        }
    }

    private void ReportLater(int percent) => Timers.After(DownloadStepSeconds, () => Report(percent), unscaled: true);

    private void Report(int percent)
    {
        // Listeners ask whose progress this is, so the package is forgotten only after the last report.
        var fails = DownloadsFail && percent >= FailingPercent;
        DownloadListener?.Invoke(fails ? "-1" : $"{percent}");
        if (fails || percent == 100)
        {
            DownloadingPackage = "";
        }
        else
        {
            ReportLater(percent + DownloadStep);
        }
    }
}
