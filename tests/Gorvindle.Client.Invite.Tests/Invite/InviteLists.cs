namespace Gorvindle.Client.Tests.Invite;

/// <summary>Reads what the scrolling lists of the invite panels show.</summary>
internal static class InviteLists
{
    /// <summary>The rows on show, in order, by the component that each carries; a recycled row that is hidden is not.</summary>
    public static List<T> Rows<T>(ApprenticeToggleObj list)
        where T : Component =>
        [.. list.scrollView.Content.Children.Where(row => row.IsAlive() && row.Active).Select(row => row.Require<T>())];
}
