namespace Gorvindle.Client.Gameplay;

/// <summary>The large bomb whose death clears the board.</summary>
public sealed class AllSceneBombChessObj : BaseChess
{
    public override void SetChessPosAndSize(float singleWidth, float singleHeight, float interval)
    {
        base.SetChessPosAndSize(singleWidth, singleHeight, interval);
        Node.Require<BoxShape>().Size = Node.Size;
    }
}
