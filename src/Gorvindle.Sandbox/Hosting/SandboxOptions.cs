namespace Gorvindle.Sandbox;

/// <summary>What a sandbox is started with.</summary>
public sealed record SandboxOptions(string DataFolder, SandboxKeys Keys)
{
    /// <summary>Port 0 takes any free port.</summary>
    public Uri Url { get; init; } = new("http://127.0.0.1:0");

    /// <summary>
    /// Listens on the port it had at its last start in this data folder, while that is free, in place of the URL's.
    /// </summary>
    public bool KeepsPort { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>Fixes the draws, for a test.</summary>
    public int? Seed { get; init; }

    /// <summary>Hears of a fault in the sandbox itself; a caller never sees more than a refusal.</summary>
    public Action<string> ReportFault { get; init; } = _ => { };

    /// <summary>Hears of a damaged file that the sandbox set aside and made again, which harms no caller.</summary>
    public Action<string> ReportWarning { get; init; } = _ => { };
}
