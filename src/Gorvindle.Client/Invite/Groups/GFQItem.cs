using System.Numerics;

namespace Gorvindle.Client.Invite;

/// <summary>A row that names an app and shows its group numbers side by side, each one copied by a tap.</summary>
public sealed class GFQItem : Component
{
    private const float FirstCellX = -40;
    private const float CellPitch = 150;

    private string[] _qqq = [];

    public Label appName { get; set; } = null!;

    public Template qqqItem { get; set; } = null!;

    /// <summary>Cell 0 is the app's id; the numbers follow it.</summary>
    public void Init(string? appid, string[] qqq)
    {
        CommFun.SetLabel(appName, CommFun.GetAppNameById(appid) + ":");
        _qqq = qqq;

        // An empty number keeps its place, so the others stay where they were meant to be.
        for (var i = 1; i < _qqq.Length; i++)
        {
            if (!string.IsNullOrEmpty(_qqq[i]))
            {
                var cell = CommFun.CreateItem(qqqItem, Node);
                cell.LocalPosition = new Vector2(FirstCellX + (CellPitch * (i - 1)), 0);
                cell.Require<QQQItem>().Init(_qqq[i]);
            }
        }
    }
}
