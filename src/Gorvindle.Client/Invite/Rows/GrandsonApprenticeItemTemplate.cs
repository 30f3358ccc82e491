namespace Gorvindle.Client.Invite;

/// <summary>A row of an apprentice's own apprentices: the avatar, the name, and how many they invited.</summary>
public static class GrandsonApprenticeItemTemplate
{
    public static void Build(Node root)
    {
        var item = root.Add(new GrandsonApprenticeItem());
        var tile = ApprenticeItemTemplate.Frame(root, item, 380);
        item.apprentice = ApprenticeItemTemplate.Detail(tile, "Apprentice", 380);
    }
}
