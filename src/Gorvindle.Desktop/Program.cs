/*
 * Starts the game and turns a LaunchException into exit code 1.
 */
using Gorvindle.Desktop;

NativeHeap.LimitArenas();
try
{
    return LaunchOptions.Parse(args, Launcher.Play);
}
catch (LaunchException exception)
{
    Console.Error.WriteLine($"Gorvindle: {exception.Message}");
    return 1;
}
