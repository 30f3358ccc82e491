/*
 * Serves what a client asks for at its start. Regist builds a configuration for the caller from
 * the shared one and signs it; the other handlers return the time, a fixed risk level and a random
 * nickname.
 */
namespace Gorvindle.Sandbox;

/// <summary>The configuration, the time, and two small look-ups.</summary>
internal static class StartupRoutes
{
    private static readonly string[] Moods = ["快乐的", "勇敢的", "闪亮的", "好奇的", "安静的", "机灵的"];
    private static readonly string[] Animals = ["小熊猫", "海豚", "松鼠", "企鹅", "狐狸", "刺猬"];

    public static void Map(SdkRoutes routes)
    {
        routes.Signed("regist", Regist);
        routes.Signed("servertime", call => new() { ["servertime"] = $"{call.Backend.Now}" });
        routes.Unsigned("get_risk", _ => new() { ["riskLevel"] = 0 });
        routes.Unsigned("recommend_nick", RecommendNick);
    }

    private static JsonObject Regist(SdkCall call)
    {
        // The edits below depend on the caller's address, so they go into a copy and leave the
        // shared configuration as it was.
        var config = call.Backend.Config.DeepClone().AsObject();
        config["ServerAddr"] = call.Origin;
        // Only fills a gap: a configured address is kept.
        config["DownLoadJumpUrl"] ??= call.Origin + PageRoutes.Folder;
        PromotedApps.Locate(config, call.Origin);
        // Must be set before the signature is computed, since OfConfig covers every plain value,
        // this one included.
        config["sb"] = call.Backend.Keys.Sb;
        return new JsonObject
        {
            ["sbsh"] = 0,
            ["servertime"] = call.Backend.Now,
            ["s"] = Signatures.OfConfig(config, call.Backend.Keys.VerifyKey),
            ["config"] = config,
        };
    }

    private static JsonObject RecommendNick(SdkCall call) =>
        new() { ["nick"] = call.Backend.Chance.GetItems(Moods, 1)[0] + call.Backend.Chance.GetItems(Animals, 1)[0] };
}
