namespace Gorvindle.Sandbox;

/// <summary>
/// The configuration names the promoted apps' pictures and pages by their paths here, since the sandbox's address is
/// known only once it runs; a served copy gets the full addresses.
/// </summary>
internal static class PromotedApps
{
    private static readonly string[] AddressKeys = ["AndroidUrl", "OfficialUrl", "BannerPic", "Icon"];

    public static void Locate(JsonObject config, string origin)
    {
        foreach (var app in (config["PushGamesNew"] as JsonArray ?? []).OfType<JsonObject>())
        {
            foreach (var key in AddressKeys)
            {
                Locate(app, key, origin);
            }

            if (app["Intial"] is JsonObject popUp)
            {
                Locate(popUp, "pic", origin);
            }
        }
    }

    private static void Locate(JsonObject values, string key, string origin)
    {
        if (values[key] is JsonValue value && value.TryGetValue(out string? path) && path.StartsWith('/'))
        {
            values[key] = origin + path;
        }
    }
}
