namespace Gorvindle.Headless;

/// <summary>A pretend phone that outlasts the games run on it: a machine with a sandbox, its own or a shared one.</summary>
public sealed class Phone : Machine
{
    private TestSandbox? _sandbox;
    private bool _isSandboxShared;

    /// <summary>Its own sandbox, started on first use, unless it is given one to share with other phones.</summary>
    public TestSandbox Sandbox
    {
        get => _sandbox ??= new TestSandbox(Clock, Log);
        init => (_sandbox, _isSandboxShared) = (value, true);
    }

    /// <summary>Hears of each game started on the phone before its first frame, to watch it from the start.</summary>
    public Action<Player>? WhenStarted { get; init; }

    protected override void Dispose(bool disposing)
    {
        if (!_isSandboxShared)
        {
            _sandbox?.Dispose();
        }

        base.Dispose(disposing);
    }
}
