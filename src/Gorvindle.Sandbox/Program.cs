/*
 * Starts the sandbox server from the command line and keeps it running until the command is
 * cancelled. The action loads the keys from the data folder, starts the server on the given
 * address, prints where it is, and waits. It returns 0 after a normal stop and 1 when a file, key
 * or socket problem ends it.
 */
using System.CommandLine;
using System.Net.Sockets;
using Gorvindle.Sandbox;

var data = new Option<string>("--data")
{
    Required = true,
    HelpName = "DIR",
    Description = "Where its database and keys are kept.",
};
var urls = new Option<Uri>("--urls")
{
    HelpName = "URL",
    Description = "Where it listens.",
    DefaultValueFactory = _ => new Uri("http://127.0.0.1:8080"),
    CustomParser = given => Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var url)
        && url.Scheme == Uri.UriSchemeHttp
        ? url
        : Refuse(given),
};
var command = new RootCommand("Stands in for Gorvindle's servers. Its money is play money.") { data, urls };
command.SetAction(async (line, stopping) =>
{
    try
    {
        var folder = line.GetRequiredValue(data);
        var keys = SandboxKeys.Load(folder, SandboxKeys.FromEnvironment, Console.Error.WriteLine);
        using var server = new SandboxServer(new SandboxOptions(folder, keys)
        {
            Url = line.GetRequiredValue(urls),
            ReportFault = Console.Error.WriteLine,
            ReportWarning = Console.Error.WriteLine,
        });
        await server.Started;
        Console.WriteLine($"The sandbox is at {server.Address}");
        // Cancellation ends this endless wait; suppressing its exception lets the action go on to
        // dispose of the server and return 0.
        await Task.Delay(Timeout.Infinite, stopping).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        return 0;
    }
    catch (Exception exception)
        when (exception is IOException or InvalidDataException or SocketException or UnauthorizedAccessException)
    {
        Console.Error.WriteLine($"The sandbox cannot start: {exception.Message}");
        return 1;
    }
});
return await command.Parse(args).InvokeAsync();

static Uri? Refuse(System.CommandLine.Parsing.ArgumentResult given)
{
    // The error makes parsing fail, so the action never runs with the null returned below.
    given.AddError("--urls takes one address such as http://127.0.0.1:8080.");
    return null;
}
