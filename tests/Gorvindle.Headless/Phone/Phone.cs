namespace Gorvindle.Headless;

/// <summary>A pretend device that outlasts the games run on it: its clock, files, clipboard, network and log.</summary>
public sealed class Phone : IShell, IDisposable
{
    private TestSandbox? _sandbox;
    private bool _isSandboxShared;

    public ManualClock Clock { get; init; } = new();

    /// <summary>Its own sandbox, started on first use, unless it is given one to share with other phones.</summary>
    public TestSandbox Sandbox
    {
        get => _sandbox ??= new TestSandbox(Clock, Log);
        init => (_sandbox, _isSandboxShared) = (value, true);
    }

    public RecordedLog Log { get; } = new();

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("gorvindle-").FullName;

    public Tongue Tongue { get; set; } = Tongue.Chinese;

    public int Seed { get; set; } = 1;

    /// <summary>Unless a test sets one, the real game reaches the sandbox and an empty world is offline.</summary>
    public HttpMessageHandler? Network { get; set; }

    /// <summary>Read when a game starts.</summary>
    public Dictionary<string, string> Settings { get; } = [];

    /// <summary>What the device reports, whatever <see cref="Network"/> then does.</summary>
    public bool IsNetworkReachable { get; set; } = true;

    public string Clipboard { get; set; } = "";

    /// <summary>Hears of each game started on the phone before its first frame, to watch it from the start.</summary>
    public Action<Player>? WhenStarted { get; init; }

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
        if (!_isSandboxShared)
        {
            _sandbox?.Dispose();
        }

        Directory.Delete(DataFolder, recursive: true);
    }
}
