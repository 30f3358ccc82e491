namespace Gorvindle.Client.Gameplay;

/// <summary>Finds a stage's record in the shipped files, which hold fifty each.</summary>
public static class StageLibrary
{
    public const int StagesPerFile = 50;

    /// <summary>The file that holds a stage, such as "stages-051".</summary>
    public static string FileOf(int stage) => $"stages-{(stage - 1) / StagesPerFile * StagesPerFile + 1:000}";

    public static MyStageInfo? Load(int stage)
    {
        var file = Assets.Load<TextAsset>("stages/" + FileOf(stage))?.Text ?? "";
        var start = file.IndexOf($"\nstage {stage} ", StringComparison.Ordinal);
        if (start < 0)
        {
            return null;
        }

        var end = file.IndexOf("\nstage ", start + 1, StringComparison.Ordinal);
        return StageText.Parse(end < 0 ? file[start..] : file[start..end]);
    }
}
