namespace Gorvindle.Client.Gameplay;

/// <summary>A rectangular brick of any size: plain, fixed, or with a bomb on it.</summary>
public sealed class ChessObj : BaseChess
{
    private const float BombShare = 0.9f;

    /// <summary>The template's sizes, taken before the first placement changes them.</summary>
    private (float chessBgStartX, Vector2 redBagSize)? _templateSizes;

    /// <summary>The badge of a brick that holds a red bag.</summary>
    public Node? redbag { get; set; }

    public Node? bomb { get; set; }

    public bool IsHasRedbag { get; private set; }

    private float ShorterSide => Math.Min(Node.Size.X, Node.Size.Y);

    public override void UpdateItem(StageItem info)
    {
        _templateSizes ??= (chess_bg.Node.Size.X, redbag?.Size ?? default);
        base.UpdateItem(info);
        ShowRedbag(false);
    }

    public override void SetChessPosAndSize(float singleWidth, float singleHeight, float interval)
    {
        base.SetChessPosAndSize(singleWidth, singleHeight, interval);
        SetBombAnimScale();
        if (GetChessType() is eChessType.eNormal or eChessType.eFixedNormal)
        {
            num!.FontSize = BrickArt.NumberSize(Math.Min(Cells.X, Cells.Y));
        }

        if (GetSizeType() is not (0, 0) and var (width, height))
        {
            Node.Name = $"{width}X{height}";
        }
    }

    public override void AfreshColliderSize(StageItem info) => Node.Get<BoxShape>()?.Size = Node.Size;

    /// <summary>Only a plain brick can carry the badge.</summary>
    public void ShowRedbag(bool isShow)
    {
        IsHasRedbag = isShow && redbag is not null && GetChessType() == eChessType.eNormal;
        redbag?.Active = IsHasRedbag;
        if (IsHasRedbag)
        {
            SetRedBagSize();
        }
    }

    public void SetRedBagSize()
    {
        if (_templateSizes is var (chessBgStartX, redBagSize))
        {
            redbag?.Size = redBagSize * (ShorterSide / chessBgStartX);
        }
    }

    public void SetBombAnimScale() => bomb?.Scaled(ShorterSide / ChessData.normalChessSizeX * BombShare);
}
