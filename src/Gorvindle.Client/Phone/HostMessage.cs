namespace Gorvindle.Client.Sdk;

/// <summary>A numbered message or query for the host application.</summary>
public sealed record HostMessage(
    int Id,
    int Number1 = 0,
    int Number2 = 0,
    int Number3 = 0,
    int Number4 = 0,
    string Text1 = "",
    string Text2 = "",
    string Text3 = "",
    string Text4 = "");
