/*
 * Gives registration and lookup the same template name for a kind: eAddBall, with value 8, becomes
 * "chess_8".
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>Makes bricks from their templates.</summary>
public static class ChessSpwan
{
    public static string TemplateOf(eChessType kind) => $"chess_{kind:D}";

    public static Node? CreateChessGo(StageItem item, Node? parent = null) =>
        CommonFunction.InstanceTemplate(TemplateOf((eChessType)item.type), parent);
}
