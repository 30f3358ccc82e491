namespace Gorvindle.Client.Sdk;

/// <summary>A signed query text, and the second signature that some paths want beside it.</summary>
public sealed record ParamMakerRet(string urlParam = "", string sb = "");
