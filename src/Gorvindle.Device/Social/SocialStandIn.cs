/*
 * Puts each login or share to the player through an ApprovalDialog and turns the choice into a
 * ResponseState for the caller. The account is made up on demand from the device id, so nothing
 * about a login is stored; only the last accepted card is kept. A second request of the same kind
 * replaces the open dialog, and the first caller then gets no answer.
 */
using static Gorvindle.Engine.Locale;

namespace Gorvindle.Device;

/// <summary>Stands in for the login and share service: the player accepts or declines, and nothing is sent.</summary>
public sealed class SocialStandIn(string deviceId) : ISocialService
{
    public const string LoginDialog = "LoginStandIn", ShareDialog = "ShareStandIn";

    /// <summary>
    /// MakeId cuts the hash text to this length; the slice throws if the text is shorter, so this
    /// must not exceed it.
    /// </summary>
    private const int IdLength = 28;

    /// <summary>The last card that the player agreed to share.</summary>
    public ShareCard? LastShared { get; private set; }

    private static string PlayerName => Pick("本地玩家", "Local Player");

    public void LogIn(Action<ResponseState, JsonObject?> answer) => new ApprovalDialog
    {
        Name = LoginDialog,
        Title = Pick("模拟登录", "Pretend Login"),
        Question = Pick("要用这个虚构的账号登录吗？", "Log in with this made-up account?"),
        Picture = Icons.Avatar,
        Subject = PlayerName,
        Detail = Pick("游戏将获得它的昵称和账号标识", "The game gets its nickname and its account id."),
        AcceptCaption = Pick("登录", "Log in"),
    }.Show(isAccepted => answer(StateOf(isAccepted), isAccepted ? GetAuthorisation() : null));

    /// <summary>
    /// Needs no login first and builds a new object at each call. The ids still agree between
    /// calls, and the "open" and "union" prefixes make the two hashes differ.
    /// </summary>
    public JsonObject GetAuthorisation() => new()
    {
        ["openID"] = MakeId("open"),
        ["unionID"] = MakeId("union"),
        ["userName"] = PlayerName,
        ["userIcon"] = "",
    };

    public void Share(ShareCard card, ShareTarget target, Action<ResponseState, JsonObject?> answer) =>
        new ApprovalDialog
        {
            Name = ShareDialog,
            Title = Pick("模拟分享", "Pretend Share"),
            Question = target == ShareTarget.Friend
                ? Pick("要把这张卡片发给好友吗？", "Send this card to a friend?")
                : Pick("要把这张卡片发给所有好友吗？", "Post this card for all your friends?"),
            Picture = Icons.Gift,
            Subject = card.Title,
            Detail = card.Text,
            AcceptCaption = Pick("分享", "Share"),
        }.Show(isAccepted =>
        {
            // Set before the answer, so the callback already sees the new card; a declined share
            // leaves the earlier one in place.
            LastShared = isAccepted ? card : LastShared;
            answer(StateOf(isAccepted), null);
        });

    private static ResponseState StateOf(bool isAccepted) => isAccepted ? ResponseState.Success : ResponseState.Cancel;

    /// <summary>The same for every login on one profile.</summary>
    private string MakeId(string kind) => Md5Helper.calc($"{kind}-{deviceId}")[..IdLength];
}
