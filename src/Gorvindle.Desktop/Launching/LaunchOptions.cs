/*
 * Turns the command line into a LaunchOptions and hands it to the play callback. Parse declares
 * the options, and the Read methods check the values inside the command's action, so asking for
 * help runs neither them nor the game. Bad input becomes a LaunchException, which Program prints.
 */
using System.CommandLine;
using System.Text.RegularExpressions;

namespace Gorvindle.Desktop;

/// <summary>What the command line asked for. With no language, the system's is used.</summary>
internal sealed partial record LaunchOptions(
    string DataRoot, string Profile, Tongue? Tongue, bool IsDev = false, string? LayoutFile = null)
{
    /// <summary>
    /// DoNotVerify gives the path even if the folder is not there yet. Without it a missing folder
    /// gives an empty string, and the data root would be relative to the current directory.
    /// </summary>
    private static string DefaultDataRoot => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Gorvindle");

    /// <summary>Runs <paramref name="play"/>, or prints the help, and returns the exit code.</summary>
    public static int Parse(string[] args, Action<LaunchOptions> play)
    {
        var data = new Option<string>("--data") { HelpName = "DIR", Description = "Where saves and logs are kept." };
        var profile = new Option<string>("--profile") { HelpName = "NAME", Description = "Play as a separate player." };
        var language = new Option<string>("--language") { HelpName = "cn|en", Description = "Default: the system's." };
        var dev = new Option<bool>("--dev") { Description = "Play the stage in test mode, with the developer tools." };
        var layout = new Option<string>("--layout")
        {
            HelpName = "FILE",
            Description = "Keep a list of the buttons that a tap reaches, for scripts.",
        };
        var command = new RootCommand("A brick-shooting puzzle with play-money rewards.")
        {
            data, profile, language, dev, layout,
        };
        command.SetAction(line => play(new LaunchOptions(
            ReadFolder(line.GetValue(data)),
            ReadProfile(line.GetValue(profile)),
            ReadLanguage(line.GetValue(language)),
            line.GetValue(dev),
            ReadLayoutFile(line.GetValue(layout)))));

        var parsed = command.Parse(args);
        // Only the first error is reported, and it is thrown before anything runs. The library's
        // own exception handler is off so that a LaunchException from the action reaches Program.
        return parsed.Errors is [var error, ..]
            ? throw new LaunchException($"{error.Message} Try --help.")
            : parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// An absent option is null and takes the default, while an explicit empty value is refused,
    /// since GetFullPath would throw on it.
    /// </summary>
    private static string ReadFolder(string? folder) => folder switch
    {
        null => DefaultDataRoot,
        "" => throw new LaunchException("--data needs a folder."),
        _ => Path.GetFullPath(folder),
    };

    private static string? ReadLayoutFile(string? file)
    {
        if (file is null)
        {
            return null;
        }

        var path = file == "" || Directory.Exists(file)
            ? throw new LaunchException("--layout needs a file.")
            : Path.GetFullPath(file);
        // The file itself may be missing, but not its folder. The full path is needed here: a bare
        // "ui.txt" has no folder part to check.
        return Directory.Exists(Path.GetDirectoryName(path))
            ? path
            : throw new LaunchException($"--layout names a file in a folder that does not exist: {path}");
    }

    /// <summary>
    /// The name becomes a folder name in Profile.Open, so "a/b" and ".." must not pass.
    /// </summary>
    private static string ReadProfile(string? name) =>
        name is null || PlainName().IsMatch(name)
            ? name ?? "default"
            : throw new LaunchException("A profile's name is 1 to 40 letters, digits, '-' or '_'.");

    private static Tongue? ReadLanguage(string? code) => code switch
    {
        null => null,
        "cn" => Engine.Tongue.Chinese,
        "en" => Engine.Tongue.English,
        _ => throw new LaunchException($"The language is cn or en, not '{code}'."),
    };

    /// <summary>
    /// \w also admits letters beyond ASCII, and \z, unlike $, refuses a trailing line break.
    /// </summary>
    [GeneratedRegex(@"\A[\w-]{1,40}\z")]
    private static partial Regex PlainName();
}
