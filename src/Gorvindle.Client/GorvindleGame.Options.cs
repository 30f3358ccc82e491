namespace Gorvindle.Client;

public static partial class GorvindleGame
{
    /// <summary>What the engine is told of this game. Every host hands it in before it does anything else.</summary>
    public static EngineOptions EngineOptions { get; } = new()
    {
        // A phone's portrait screen; every layout is made for it.
        CanvasWidth = 1080,
        CanvasHeight = 1920,
        FontFile = "third_party/noto-sans-sc/NotoSansSC-Bold.ttf",
        VariablePrefix = "GORVINDLE_",
        SecretNames = new()
        {
            // The server's verify key and the configuration's withdrawal and attribution secrets, in requests and
            // in the cached configuration.
            Words = ["verify", "sb", "txad"],
            Endings =
            [
                "verify_key",

                // The accounts of the pretended login and of the SDK, and the made-up device's ids.
                "open_id", "union_id", "vuve_id", "device_id", "android_id", "idfa", "oaid", "imei",

                // The real-name check.
                "id_card", "card_no", "real_name",
            ],

            // The signature of a configuration that the server sends.
            JsonKeys = ["s"],
        },
    };
}
