/*
 * Chooses a mode by the shape of the arguments, derives the files in memory and writes them below
 * the output folder. The exit code is 0 on success, 1 for a mistake in a source and 2 for
 * arguments that fit no mode.
 */
using System.Text;
using Gorvindle.Packer;

const string Usage = """
    Expected SOURCES OUTPUT TEXT_KEY (0 to 255), for the game's files,
    or pictures SOURCES OUTPUT, for the SVG files' recorded drawings alone.
    """;

try
{
    switch (args)
    {
        case ["pictures", var sources, var output]:
            Write(output, VectorArt.Record(sources));
            return 0;
        // A key that is no byte, such as 256, fails the guard and falls through to the usage
        // message.
        case [var sources, var output, var key] when byte.TryParse(key, out var textKey):
            // The texts are all derived before the first write, so a mistake in one of them leaves
            // the output untouched.
            var texts = ResourcePack.Derive(sources, textKey);
            Write(output, texts.ToDictionary(text => text.Key, text => Encoding.UTF8.GetBytes(text.Value)));
            Write(output, VectorArt.Record(sources));
            return 0;
        default:
            Console.Error.WriteLine($"Gorvindle.Packer : error PACK1: {Usage.ReplaceLineEndings(" ")}");
            return 2;
    }
}
catch (SourceException fault)
{
    // The form in which the build recognises an error and its file.
    Console.Error.WriteLine($"{fault.File} : error PACK2: {fault.Message}");
    return 1;
}

static void Write(string output, Dictionary<string, byte[]> files)
{
    foreach (var (path, content) in files)
    {
        var file = new FileInfo(Path.Combine(output, path));
        // Paths may hold folders of their own, which are made as needed; an existing file is
        // overwritten.
        file.Directory!.Create();
        File.WriteAllBytes(file.FullName, content);
    }
}
