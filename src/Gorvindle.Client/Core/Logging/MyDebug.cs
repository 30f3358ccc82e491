using System.Globalization;

namespace Gorvindle.Client.Core;

/// <summary>The game layer's coloured debug lines, printed only while the switch <c>isLog</c> is on.</summary>
public static class MyDebug
{
    public static void Log(string s)
    {
        if (ConfigDev.i is { isLog: true })
        {
            Engine.Log.Info(s);
        }
    }

    public static void LogYellow(string s) => LogIn("<color=yellow>{0}</color>", s);

    public static void LogBlue(string s) => LogIn("<color=blue>{0}</color>", s);

    public static void LogCyan(object? s) => LogIn("<color=#00FFFF>{0}</color>", s);

    public static void LogBrown(string s) => LogIn("<color=brown>{0}</color>", s);

    public static void LogDarkblue(string s) => LogIn("<color=darkblue>{0}</color>", s);

    public static void LogGreen(string s) => LogIn("<color=#00ff00>{0}</color>", s);

    public static void LogRed(string s) => LogIn("<color=#DD0000>{0}</color>", s);

    public static void LogViolet(string s) => LogIn("<color=#EE82EE>{0}</color>", s);

    public static void LogOrange(string s) => LogIn("<color=#FFA500>{0}</color>", s);

    public static void LogWarning(string s) => Engine.Log.Warning("Log.Info--" + s);

    /// <summary>Silent on purpose: stored and served texts often hold a bad integer, which simply reads as 0.</summary>
    public static void LogError(string s)
    {
    }

    private static void LogIn(string format, object? s) => Log(string.Format(CultureInfo.InvariantCulture, format, s));
}
