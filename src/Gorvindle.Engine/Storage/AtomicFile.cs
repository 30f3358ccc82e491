namespace Gorvindle.Engine;

/// <summary>The steps of an atomic write, in order.</summary>
internal enum SaveStep
{
    Create,
    Write,
    Flush,
    Rename,
}

/// <summary>Replaces a file so that a crash at any point leaves either its old contents or the new ones.</summary>
public static class AtomicFile
{
    /// <summary>Writes an owner-only file, making its folder if need be. One writer to a path at a time.</summary>
    public static void Write(string path, ReadOnlySpan<byte> contents) => Write(path, contents, beforeStep: null);

    internal static void Write(string path, ReadOnlySpan<byte> contents, Action<SaveStep>? beforeStep)
    {
        var draft = path + ".tmp";
        beforeStep?.Invoke(SaveStep.Create);
        if (File.Exists(draft))
        {
            // Left by a write that failed. Reusing it would keep whatever rights it has.
            File.Delete(draft);
        }

        using (var file = OwnerOnly.Open(draft, FileMode.CreateNew))
        {
            beforeStep?.Invoke(SaveStep.Write);
            file.Write(contents);
            beforeStep?.Invoke(SaveStep.Flush);
            file.Flush(flushToDisk: true);
        }

        beforeStep?.Invoke(SaveStep.Rename);
        File.Move(draft, path, overwrite: true);
    }
}
