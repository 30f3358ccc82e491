namespace Gorvindle.Engine;

/// <summary>Moves a damaged file, or a folder in a file's place, out of the way, where nothing overwrites it.</summary>
public static class SetAside
{
    /// <summary>Moves it to the first free NAME.damaged-N, and returns that name without its folder.</summary>
    public static string Damaged(string path)
    {
        for (var n = 1; ; n++)
        {
            var aside = $"{path}.damaged-{n}";
            if (Path.Exists(aside))
            {
                continue;
            }

            try
            {
                if (Directory.Exists(path))
                {
                    Directory.Move(path, aside);
                }
                else
                {
                    File.Move(path, aside, overwrite: false);
                }

                return Path.GetFileName(aside);
            }
            catch (IOException) when (Path.Exists(aside))
            {
                // Taken meanwhile by another process's damaged copy.
            }
        }
    }
}
