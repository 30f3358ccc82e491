namespace Gorvindle.Client.Wallet;

/// <summary>One rung in a balance panel's list. It only shows: a tap on it selects nothing.</summary>
public sealed class RedBagItem : Component
{
    public Label Lb_Amount { get; set; } = null!;

    /// <summary>The amount, once withdrawn.</summary>
    public Label Lb_YTAmount { get; set; } = null!;

    public Image Img_Icon { get; set; } = null!;

    public Image Img_Select { get; set; } = null!;

    /// <summary>Shown with the frame, on the rung that is on offer.</summary>
    public Node OfferTag { get; set; } = null!;

    /// <summary>Marks the daily surprise.</summary>
    public Node GO_Sp { get; set; } = null!;

    /// <summary>For a normal rung, and for a large one.</summary>
    public Picture[] Tex_Icons { get; set; } = [];

    /// <summary>For a normal rung, and for a large one.</summary>
    public Picture[] Tex_Selects { get; set; } = [];

    /// <summary>Shown only once withdrawn.</summary>
    public Node[] Lb_YT { get; set; } = [];

    /// <summary>The rung is shown as withdrawn.</summary>
    public bool IsYT { get; private set; }

    public string[] Config => Rung.Row;

    public Rung Rung { get; private set; } = null!;

    private bool IsSurprise => Rung.Position == Rung.Surprise;

    private bool IsRecorded => CorvaneSDK.StepData?.stepMap.ContainsKey($"{Rung.DataIndex}") ?? false;

    public void init(string[] cfg)
    {
        Rung = new Rung(cfg);
        GO_Sp.Active = IsSurprise;
        if (IsSurprise)
        {
            show();
        }
        else if (IsRecorded)
        {
            _showYTView();
            return;
        }

        var text = Rung.Caption == "" ? Language.G_TX_BALANCE_ITEM_TIPS : Rung.Caption;
        CommFun.SetLabel(Lb_Amount, text, CommFun.ConvertToYuan(Rung.Amount));
        ShowPictures();
        ShowState(isWithdrawn: false);
    }

    public void updateView()
    {
        if (IsSurprise && RuntimeData.IsSurpriseRedBagTimeOut())
        {
            hide();
        }
        else if (IsRecorded || RingStorage.day.getBool(LOCALKEY.RED_TX_DAYLY_SP))
        {
            _showYTView();
        }
    }

    public void ShowOffered(bool isOffered) => Img_Select.Node.Active = OfferTag.Active = isOffered && !IsYT;

    public void show() => Node.Active = true;

    public void hide() => Node.Active = false;

    public void Destroy() => Node.Destroy();

    protected override void WhenWoken() => Node.Scaled(1);

    private void _showYTView()
    {
        CommFun.SetLabel(Lb_YTAmount, Language.G_TX_BALANCE_YT_TIPS, CommFun.ConvertToYuan(Rung.Amount));
        ShowState(isWithdrawn: true);
    }

    private void ShowState(bool isWithdrawn)
    {
        IsYT = isWithdrawn;
        ShowOffered(false);
        Img_Icon.Node.Active = Lb_Amount.Node.Active = !isWithdrawn;
        foreach (var mark in Lb_YT)
        {
            mark.Active = isWithdrawn;
        }
    }

    private void ShowPictures()
    {
        var size = Rung.IsLarge ? 1 : 0;
        (Img_Icon.Picture, Img_Select.Picture) = (Tex_Icons[size], Tex_Selects[size]);
        Img_Icon.SetNativeSize();
        Img_Select.SetNativeSize();

        // Out of the way first, so that the icon's index no longer counts it.
        Img_Select.Node.BringToFront();
        Img_Select.Node.SiblingIndex = Img_Icon.Node.SiblingIndex + (Rung.IsLarge ? 0 : 1);
    }
}
