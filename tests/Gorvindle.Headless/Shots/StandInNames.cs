namespace Gorvindle.Headless;

/// <summary>
/// The Chinese that shots of the invite tree and the ranks make up in place of what the sandbox would send: players'
/// names and a chat group's note, which real players write in whatever script they like.
/// </summary>
internal static class StandInNames
{
    public static IReadOnlyList<string> Chinese { get; } =
        ["小明", "阿强", "王小红", "陈一鸣", "李思思", "周周", "金牌师父", "阿华", "小红书达人", "张三丰", "老周", "示例群"];

    /// <summary>Tells the audit that these shots supply those texts themselves.</summary>
    public static IEnumerable<Shot> Declared(IEnumerable<Shot> shots) =>
        shots.Select(shot => shot with { StandInChinese = Chinese });
}
