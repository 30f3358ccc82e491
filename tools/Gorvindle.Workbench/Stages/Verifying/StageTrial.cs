namespace Gorvindle.Workbench;

/// <summary>What came of playing one stage with the aiming bot, and then at random.</summary>
internal sealed record StageTrial(int Stage)
{
    public bool IsWon { get; private set; }

    public int Tries { get; private set; }

    /// <summary>The volleys of the bot's last try.</summary>
    public int Volleys { get; private set; }

    public int RandomPlays { get; private set; }

    public int RandomWins { get; private set; }

    /// <summary>The volleys of all plays that would not end.</summary>
    public int Recalls { get; private set; }

    public static StageTrial Run(int stage, int randomPlays)
    {
        var trial = new StageTrial(stage);
        while (!trial.IsWon && trial.Tries < AimingBot.MostTries)
        {
            trial.Tries++;
            (trial.IsWon, trial.Volleys, _) = trial.Play(new AimingBot(trial.Tries), trial.Tries);
        }

        for (; trial.RandomPlays < randomPlays; trial.RandomPlays++)
        {
            var seed = stage * 1000 + trial.RandomPlays;
            trial.RandomWins += trial.Play(new RandomAimer(seed), seed).IsWon ? 1 : 0;
        }

        return trial;
    }

    /// <summary>Reads what <see cref="ToLine"/> wrote.</summary>
    public static StageTrial FromLine(string line)
    {
        var values = line.Split(' ').Where((_, index) => index % 2 == 1).Select(int.Parse).ToArray();
        return new StageTrial(values[0])
        {
            IsWon = values[1] == 1,
            Tries = values[2],
            Volleys = values[3],
            RandomWins = values[4],
            RandomPlays = values[5],
            Recalls = values[6],
        };
    }

    public string ToLine() =>
        $"stage {Stage} won {(IsWon ? 1 : 0)} tries {Tries} volleys {Volleys} "
        + $"random_wins {RandomWins} of {RandomPlays} recalls {Recalls}";

    /// <summary>On a new phone, so that no panel or reward of one play reaches the next.</summary>
    private StageOutcome Play(IAimer aimer, int seed)
    {
        using var player = Player.StartPlaying(new Phone { Seed = seed });
        player.GoToStage(Stage);
        if (player.Stage.m_info?.lv != Stage)
        {
            throw new InvalidOperationException($"There is no stage {Stage}.");
        }

        var outcome = player.PlayStage(aimer);
        Recalls += outcome.Recalls;
        return outcome;
    }
}
