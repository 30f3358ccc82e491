namespace Gorvindle.Client.Invite;

/// <summary>An overall rank's row, which is the rank row as it stands.</summary>
public static class MainRankItemTemplate
{
    public static void Build(Node root) => RankRowTemplate.Frame(root, root.Add(new MainRankItem()));
}
