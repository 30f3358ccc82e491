/*
 * Holds the figures of one stage as plain values, with no checks and no logic that ties one to
 * another. The strings start empty rather than null, and the numbers start at zero, so a counter
 * that was not filled in looks the same as a true zero. Whoever fills an instance has to keep its
 * values consistent.
 */
namespace Gorvindle.Client.Wallet;

/// <summary>The statistics of one stage, in the game server's terms.</summary>
public sealed class Ole_Person
{
    public string userId { get; set; } = "";

    public int levelId { get; set; }

    public string gameName { get; set; } = "";

    public string channel { get; set; } = "";

    public string version { get; set; } = "";

    public int winOrflase { get; set; }

    public int winflase { get; set; }

    public int gameTime { get; set; }

    public int showVideoStep { get; set; }

    public int showVideoItem { get; set; }

    public int showVideoRelive { get; set; }

    public int useItem1 { get; set; }

    public int useItem2 { get; set; }

    public int useItem3 { get; set; }

    public int useItem4 { get; set; }

    public int useItem5 { get; set; }

    public int buyStep { get; set; }

    public int buyItem1 { get; set; }

    public int buyItem2 { get; set; }

    public int buyItem3 { get; set; }

    public int buyItem4 { get; set; }

    public int buyItem5 { get; set; }

    public int shopBuyNum { get; set; }

    public int surplusStep { get; set; }

    public int surplusTargetTotal { get; set; }

    public int surplusTarget { get; set; }
}
