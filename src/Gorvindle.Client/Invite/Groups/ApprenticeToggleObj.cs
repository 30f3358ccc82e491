namespace Gorvindle.Client.Invite;

/// <summary>One tab or list of the invite panels: its name, the template of its rows and the list that holds them.</summary>
public sealed class ApprenticeToggleObj
{
    public string toggleName { get; set; } = "";

    public Template itemPrefab { get; set; } = null!;

    /// <summary>The rows go under its content.</summary>
    public ScrollView scrollView { get; set; } = null!;
}
