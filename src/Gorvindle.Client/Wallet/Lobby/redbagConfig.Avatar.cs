namespace Gorvindle.Client.Wallet;

public sealed partial class redbagConfig
{
    private const string AvatarFolder = "Work";

    /// <summary>
    /// Saves the picture at a web address as a PNG in the data folder. The name must be a bare file name, and a failed
    /// download leaves the earlier file as it is.
    /// </summary>
    public static void downLoadImg(string imgUrl, string imgName)
    {
        if (!AddressPolicy.Allows(imgUrl, out _) || !IsBareFileName(imgName))
        {
            Log.Warning("The avatar was not fetched: it needs a web address and a bare file name.");
            return;
        }

        Web.Send(new WebQuery(imgUrl) { WantsPicture = true }, reply =>
        {
            if (reply is { IsSuccess: true, Texture: { } avatar })
            {
                SaveAvatar(avatar, Platform.DataFolder.Join(AvatarFolder, imgName));
            }
            else
            {
                Log.Warning($"The avatar could not be fetched: {reply.Outcome}");
            }
        });
    }

    private static bool IsBareFileName(string name) =>
        name.Trim('.', ' ') != "" && !name.Any(letter => letter is '/' or '\\' or ':' || char.IsControl(letter));

    private static void SaveAvatar(Texture avatar, string path)
    {
        Log.Info("文件" + path);
        try
        {
            AtomicFile.Write(path, avatar.EncodePng());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The avatar could not be saved: {error.Message}");
        }
    }
}
