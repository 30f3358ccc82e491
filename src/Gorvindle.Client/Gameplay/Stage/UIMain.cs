namespace Gorvindle.Client.Gameplay;

/// <summary>The one screen on which every stage is played.</summary>
public sealed partial class UIMain : UIBase
{
    // Pending: the board, the volleys and the bars
}
