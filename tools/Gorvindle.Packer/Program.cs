using Gorvindle.Packer;

if (args is not [var sources, var output, var key] || !byte.TryParse(key, out var textKey))
{
    Console.Error.WriteLine("Gorvindle.Packer : error PACK1: Expected SOURCES OUTPUT TEXT_KEY (0 to 255).");
    return 2;
}

try
{
    foreach (var (path, text) in ResourcePack.Derive(sources, textKey))
    {
        var file = new FileInfo(Path.Combine(output, path));
        file.Directory!.Create();
        File.WriteAllText(file.FullName, text);
    }

    return 0;
}
catch (SourceException fault)
{
    // The form in which the build recognises an error and its file.
    Console.Error.WriteLine($"{fault.File} : error PACK2: {fault.Message}");
    return 1;
}
