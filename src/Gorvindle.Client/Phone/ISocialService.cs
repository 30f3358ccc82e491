namespace Gorvindle.Client.Sdk;

/// <summary>The phone's login and share service. A new request replaces a pending one of its kind.</summary>
public interface ISocialService
{
    /// <summary>A failure's result holds "stack" and "msg".</summary>
    void LogIn(Action<ResponseState, JsonObject?> answer);

    /// <summary>Who is logged in: "openID", "unionID", "userName" and "userIcon".</summary>
    JsonObject GetAuthorisation();

    void Share(ShareCard card, ShareTarget target, Action<ResponseState, JsonObject?> answer);
}

/// <summary>How a login or a share ended.</summary>
public enum ResponseState
{
    Success,
    Fail,
    Cancel,
}

/// <summary>Who gets a shared card.</summary>
public enum ShareTarget
{
    Friend,
    Moments,
}

/// <summary>A link to a web page, as a chat shows it.</summary>
public sealed record ShareCard(string Title, string Text, string Link, string ImageLink);
