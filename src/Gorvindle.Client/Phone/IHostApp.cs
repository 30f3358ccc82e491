namespace Gorvindle.Client.Sdk;

/// <summary>The phone application that the game runs inside. It answers later, never from within a call.</summary>
public interface IHostApp
{
    string SystemVersion { get; }

    /// <summary>The id that the system gives this app on this phone.</summary>
    string SystemId { get; }

    /// <summary>The app that is being downloaded; empty when there is none.</summary>
    string DownloadingPackage { get; }

    /// <summary>Is told the name of each permission that was asked for, and whether it was granted.</summary>
    Action<string, bool>? PermissionListener { get; set; }

    /// <summary>Is told a download's percentage, or "-1" when it has failed.</summary>
    Action<string>? DownloadListener { get; set; }

    bool HasPermission(string permission);

    void RequestPermission(string permission);

    bool IsInstalled(string package);

    /// <summary>
    /// Brings another app to the front, named by its package or by its address ("weixin://"). False when it cannot be
    /// launched.
    /// </summary>
    bool OpenApp(string package);

    void Download(string name, string package, string downloadUrl, string officialUrl);

    Node NewAdContainer();

    /// <summary>Lays a view over the game, at its own size or filling the screen. Destroying it removes it.</summary>
    void ShowAdView(Node view, bool isWrapContent);

    /// <summary>Passes something on to the host's own services, which give no answer.</summary>
    void Notify(HostNotice notice, params object?[] values);
}
