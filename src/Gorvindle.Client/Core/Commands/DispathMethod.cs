namespace Gorvindle.Client.Core;

/// <summary>A command's handler; <paramref name="list"/> is whatever the sender passed.</summary>
public delegate void MethodDelgate(object? list);

/// <summary>A command's handler that takes the sender's second argument too.</summary>
public delegate void OldMethodDelgate(object? list, object? oldList);

/// <summary>The bus of named commands that the older game windows and the game-server client talk through.</summary>
public static partial class DispathMethod
{
    private static readonly CommandTable<MethodDelgate> hash = new();
    private static readonly CommandTable<OldMethodDelgate> oldHash = new();
    private static readonly Dictionary<string, Dictionary<MethodDelgate, string>> m_EventTeam = [];

    public static void registerEvent(string commandName, MethodDelgate funName) => hash.Add(commandName, funName);

    public static void registerEvent(string commandName, OldMethodDelgate funName) => oldHash.Add(commandName, funName);

    public static void removeEvent(string commandName, MethodDelgate funName) => hash.Remove(commandName, funName);

    public static void removeEvent(string commandName, OldMethodDelgate funName) =>
        oldHash.Remove(commandName, funName);

    public static void removeEvent(string commandName)
    {
        hash.RemoveAll(commandName);
        oldHash.RemoveAll(commandName);
    }

    /// <summary>Handlers that come or go during a send do so from the next send on.</summary>
    public static void dispathEvent(string? commandName, object? list = null, object? oldList = null)
    {
        if (commandName is null)
        {
            return;
        }

        var oldHandlers = oldHash[commandName];
        foreach (var handler in hash[commandName])
        {
            handler(list);
        }

        foreach (var handler in oldHandlers)
        {
            handler(list, oldList);
        }
    }

    public static bool hasFun(string commandName, MethodDelgate? funName) => hash.Has(commandName, funName);

    public static bool hasFun(IEnumerable<MethodDelgate>? funNames, MethodDelgate funName) =>
        funNames?.Contains(funName) ?? false;

    public static bool oldHasFun(string commandName, OldMethodDelgate? funName) => oldHash.Has(commandName, funName);

    public static bool oldHasFun(IEnumerable<OldMethodDelgate>? funNames, OldMethodDelgate funName) =>
        funNames?.Contains(funName) ?? false;

    /// <summary>Registers a handler as one of a group that can be removed together.</summary>
    public static void registerEvent2(string TeamName, string commandName, MethodDelgate funName)
    {
        registerEvent(commandName, funName);
        m_EventTeam.TryAdd(TeamName, []);
        m_EventTeam[TeamName][funName] = commandName;
    }

    /// <summary>Removes a whole group.</summary>
    public static void removeEvent2(string TeamName)
    {
        if (m_EventTeam.Remove(TeamName, out var team))
        {
            foreach (var (handler, command) in team)
            {
                removeEvent(command, handler);
            }
        }
    }

    /// <summary>Removes one member of a group.</summary>
    public static void removeEvent3(string TeamName, string commandName, MethodDelgate funName)
    {
        if (!m_EventTeam.TryGetValue(TeamName, out var team) || team.GetValueOrDefault(funName) != commandName)
        {
            return;
        }

        removeEvent(commandName, funName);
        team.Remove(funName);
        if (team.Count == 0)
        {
            m_EventTeam.Remove(TeamName);
        }
    }
}
