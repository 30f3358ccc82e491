namespace Gorvindle.Headless;

/// <summary>A pretend device that outlasts the games run on it: its clock, files, clipboard, network and log.</summary>
public sealed class Phone : IShell, IDisposable
{
    public ManualClock Clock { get; } = new();

    public RecordedLog Log { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("gorvindle-").FullName;

    public Tongue Tongue { get; set; } = Tongue.Chinese;

    public int Seed { get; set; } = 1;

    /// <summary>Offline unless a test says otherwise.</summary>
    public HttpMessageHandler Network { get; set; } = ScriptedNetwork.Offline;

    /// <summary>Read when a game starts.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>What the device reports, whatever <see cref="Network"/> then does.</summary>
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
        Network = Network,
        IsNetworkReachable = () => IsNetworkReachable,
        Settings = new Settings(Settings),
        Tongue = Tongue,
    };

    public void Open(Uri address) => OpenedAddresses.Add(address);

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);
}
