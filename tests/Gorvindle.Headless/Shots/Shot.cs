namespace Gorvindle.Headless;

/// <summary>One screen worth looking at, and how to get a newly started game to show it.</summary>
/// <param name="Name">The template's name, with a suffix when it is shown in several states.</param>
/// <param name="Arrange">Brings the screen up, filled with realistic state.</param>
public sealed record Shot(string Name, Action<Player> Arrange)
{
    /// <summary>Long enough for any opening animation to end.</summary>
    private const float SettleSeconds = 0.7f;

    /// <summary>Where the shot begins: on the stage screen, unless it says otherwise.</summary>
    public Func<Phone, Player> Start { get; init; } = Player.StartPlaying;

    /// <summary>Chinese that the shot itself puts in place of the sandbox's, such as made-up players' names.</summary>
    public IReadOnlyList<string> StandInChinese { get; init; } = [];

    /// <summary>
    /// Plays up to the screen, hands it to <paramref name="look"/>, and returns what is wrong with it.
    /// </summary>
    public List<string> Take(Tongue tongue, Action<Player>? look = null)
    {
        ChineseAudit? watching = null;
        using var player = Start(new Phone
        {
            Tongue = tongue,
            WhenStarted = started => watching = ChineseAudit.Watch(started, StandInChinese),
        });
        var chinese = watching!;
        Arrange(player);
        player.Wait(SettleSeconds);
        player.Camera.Draw();
        chinese.Look();
        look?.Invoke(player);
        return [.. ScreenAudit.FindFaults(), .. chinese.Faults, .. player.Phone.Log.TakeErrors()];
    }
}
