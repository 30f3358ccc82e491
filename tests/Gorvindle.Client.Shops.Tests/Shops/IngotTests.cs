/*
 * Opens a panel with the wallet's gold for a given name and tongue, then searches its whole node
 * tree, switched-off nodes included, for pictures and words. The ingot must be among the pictures,
 * while the two stage coin pictures and the words for gold in Chinese and English must be absent.
 */
namespace Gorvindle.Client.Tests.Activities;

/// <summary>The wallet's gold shows as the ingot, and never with the coin or the word of the gold that stages pay.</summary>
public sealed class IngotTests
{
    private static readonly Picture[] StageGold = [Icons.Coin, Icons.Coins];

    [Theory]
    [InlineData(PanelDefined.ShopNewPanel, Tongue.Chinese)]
    [InlineData(PanelDefined.ShopNewPanel, Tongue.English)]
    [InlineData(PanelDefined.ShopGoldPanel, Tongue.English)]
    [InlineData(PanelDefined.DressShopPanel, Tongue.Chinese)]
    [InlineData(PanelDefined.RoulettePanel, Tongue.English)]
    public void The_wallets_gold_is_an_ingot_wherever_it_shows(string name, Tongue tongue)
    {
        using var player = Player.StartPlaying(new Phone { Tongue = tongue });
        var panel = player.ShowPanel<Panel>(name);

        // The pictures go into a list because two assertions walk them; the words are walked once
        // and can stay lazy.
        var pictures = panel.Node.GetAllInTree<Image>(includeInactive: true).Select(image => image.Picture).ToList();
        var words = panel.Node.GetAllInTree<Label>(includeInactive: true).Select(label => label.PlainText);
        Assert.Contains(Icons.Ingot, pictures);
        Assert.DoesNotContain(pictures, StageGold.Contains);
        // Matching is by substring, so "Golden" would fail as well.
        Assert.DoesNotContain(words, word => word.Contains("金币", StringComparison.Ordinal)
            || word.Contains("gold", StringComparison.OrdinalIgnoreCase));
    }
}
