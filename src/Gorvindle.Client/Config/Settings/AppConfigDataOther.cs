namespace Gorvindle.Client.Config;

/// <summary>The numbers of a closing animation, read once from the asset of this name.</summary>
public sealed class AppConfigDataOther
{
    private static readonly Lazy<AppConfigDataOther?> Asset =
        new(() => LoadManager.LoadDataAsset<AppConfigDataOther>(nameof(AppConfigDataOther)));

    /// <summary>Null when the asset is missing; the look-up is not tried again.</summary>
    public static AppConfigDataOther? i => Asset.Value;

    public float CloseStart { get; set; } = 1;

    public float CloseEnd { get; set; } = 0.6f;

    public float CloseDur { get; set; } = 0.6f;
}
