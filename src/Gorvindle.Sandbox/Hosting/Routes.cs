namespace Gorvindle.Sandbox;

/// <summary>Every area that the sandbox serves.</summary>
internal static class Routes
{
    public static void Map(WebApplication app, Backend backend)
    {
        IdCheckRoutes.Map(app, backend);
        BundleRoutes.Map(app, backend);
        PageRoutes.Map(app);
        PictureRoutes.Map(app);

        var sdk = new SdkRoutes(app, backend);
        StartupRoutes.Map(sdk);
        AccountRoutes.Map(sdk);
        DrawRoutes.Map(sdk);
        ReportRoutes.Map(sdk);
        PayoutRoutes.Map(sdk);
        InviteRoutes.Map(sdk);
        InviteWithdrawRoutes.Map(sdk);
        RankRoutes.Map(sdk);

        var game = new GameRoutes(app, backend);
        GameTaskRoutes.Map(game);
        GameInviteRoutes.Map(game);
        GameWithdrawRoutes.Map(game);
    }
}
