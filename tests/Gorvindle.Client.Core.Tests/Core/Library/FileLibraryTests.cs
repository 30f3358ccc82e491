/*
 * Runs the file helpers against real files in the data folder of a Player that each test starts
 * and disposes.
 */
using static Gorvindle.Client.Core.CommonFunction;

namespace Gorvindle.Client.Tests;

public sealed class FileLibraryTests : IDisposable
{
    private readonly Player _player = Player.StartEmpty();

    public void Dispose() => _player.Dispose();

    [Fact]
    public void LineFilesLiveInTheDataFolder()
    {
        // A file that does not exist reads as no lines.
        Assert.Empty(Static_ReadTxtFormEngine("/lines.txt"));
        Static_SaveTxtFormEngine("/lines.txt", ["a", "b"]);

        // The bytes pin the format: a UTF-8 byte order mark, CRLF between lines and none after the
        // last.
        Assert.Equal("\uFEFFa\r\nb"u8.ToArray(), File.ReadAllBytes(Platform.DataFolder.Join("lines.txt")));
        Assert.Equal(["a", "b"], Static_ReadTxtFormEngine("/lines.txt"));
        // A path that climbs out of the data folder is refused.
        Assert.Throws<ArgumentException>(() => Static_SaveTxtFormEngine("/../lines.txt", []));
    }

    [Fact]
    public void FilesAreWrittenIntoNewFoldersFoundDeepestFirstAndCleared()
    {
        var root = Platform.DataFolder.Join("pack");
        Static_PrintTxt(root + "/a.png", ["x"]);
        Static_MoveFile(root + "/a.png", root + "/deep/b.png");
        Dictionary<string, string>? found = null;
        Static_LoadFile(root, [".png"], ref found);
        // Both names are found, so the move leaves its source in place, and the deeper folder is
        // listed first.
        Assert.Equal(["b.png", "a.png"], found!.Values);

        Static_DeleteFolder(root);
        // The folder itself must remain, since listing a missing one would throw.
        Assert.Empty(Directory.GetFileSystemEntries(root));
    }
}
