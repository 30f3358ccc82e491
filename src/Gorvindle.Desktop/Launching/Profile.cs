namespace Gorvindle.Desktop;

/// <summary>One player's folder, locked for as long as the game runs so that two windows never share a save.</summary>
internal sealed class Profile : IDisposable
{
    private readonly FileStream _lock;

    private Profile(string folder, FileStream held) => (Folder, _lock) = (folder, held);

    public string Folder { get; }

    public static Profile Open(string dataRoot, string name)
    {
        var folder = Path.Combine(dataRoot, "profiles", name);
        var lockFile = Path.Combine(folder, "lock");
        try
        {
            // The system drops the lock with the process, so a crash leaves none behind.
            Directory.CreateDirectory(folder);
            return new Profile(folder, File.Open(lockFile, FileMode.OpenOrCreate, FileAccess.Write, FileShare.None));
        }
        catch (IOException) when (File.Exists(lockFile))
        {
            throw new LaunchException(
                $"The profile '{name}' is already open. Close it, or choose another with --profile.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"The data folder cannot be used: {exception.Message}");
        }
    }

    public void Dispose() => _lock.Dispose();
}
