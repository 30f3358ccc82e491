namespace Gorvindle.Client.Invite;

/// <summary>The names of the invite panels' tabs; each is equal to its own name.</summary>
public static class ApprenticeToggle
{
    public const string TaskList = nameof(TaskList);
    public const string DayRankList = nameof(DayRankList);
    public const string MainRankList = nameof(MainRankList);
    public const string MyApprentice = nameof(MyApprentice);
}

/// <summary>One tab or list of the invite panels: its name, the template of its rows and the list that holds them.</summary>
public sealed class ApprenticeToggleObj
{
    public string toggleName { get; set; } = "";

    /// <summary>Its root carries the row component that decides what kind of record the list shows.</summary>
    public Template itemPrefab { get; set; } = null!;

    /// <summary>The rows go under its content.</summary>
    public ScrollView scrollView { get; set; } = null!;
}
