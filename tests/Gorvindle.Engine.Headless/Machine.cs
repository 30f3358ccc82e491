namespace Gorvindle.Engine.Headless;

/// <summary>
/// A pretend machine that outlasts the worlds run on it: its clock, files, clipboard, network and log, all of which
/// a test can fix.
/// </summary>
public class Machine : IShell, IDisposable
{
    public ManualClock Clock { get; init; } = new();

    public RecordedLog Log { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("headless-").FullName;

    public Tongue Tongue { get; set; } = Tongue.Chinese;

    public int Seed { get; set; } = 1;

    /// <summary>Unless a test sets one, the machine is offline.</summary>
    public HttpMessageHandler? Network { get; set; }

    /// <summary>Read when a world starts.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>What the machine reports, whatever <see cref="Network"/> then does.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    public List<Uri> OpenedAddresses { get; } = [];

    public Host AsHost() => new()
    {
        Clock = Clock,
        Seed = Seed,
        DataFolder = DataFolder,
        Log = Log,
        Shell = this,
        Network = Network ?? ScriptedNetwork.Offline,
        IsNetworkReachable = () => IsNetworkReachable,
        Settings = new Settings(Settings),
        Tongue = Tongue,
    };

    public void Open(Uri address) => OpenedAddresses.Add(address);

    public void Dispose()
    {
        Dispose(disposing: true);
        GC.SuppressFinalize(this);
    }

    protected virtual void Dispose(bool disposing) => Directory.Delete(DataFolder, recursive: true);
}
