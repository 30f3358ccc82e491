using System.Net;

namespace Gorvindle.Sandbox;

/// <summary>The web pages that the game opens in the browser. Each carries both languages.</summary>
internal static class PageRoutes
{
    public const string Folder = "/pages/";

    public static void Map(WebApplication app)
    {
        app.MapGet(Folder, context => Send(context, "邀请 · Invitation", Invitation(context.Request.Query["ic"])));
        app.MapGet(Folder + "xy.html", context => Send(context, "用户协议 · User agreement", Read("agreement")));
        app.MapGet(Folder + "ys.html", context => Send(context, "隐私政策 · Privacy policy", Read("privacy")));
        app.MapGet(Folder + "rules.html", context => Send(context, "防沉迷规定 · Play-time rules", Read("rules")));
        app.MapGet(Folder + "apps.html", context => Send(context, "示例应用 · Sample apps", Read("apps")));
    }

    private static string Invitation(string? code) => Read("invitation").Replace(
        "{{code}}",
        string.IsNullOrWhiteSpace(code) ? "" : Read("code").Replace("{{code}}", WebUtility.HtmlEncode(code)));

    private static Task Send(HttpContext context, string title, string body)
    {
        context.Response.ContentType = "text/html; charset=utf-8";
        context.Response.Headers.ContentSecurityPolicy =
            "default-src 'none'; img-src 'self'; style-src 'unsafe-inline'";
        return context.Response.WriteAsync(Read("layout").Replace("{{title}}", title).Replace("{{body}}", body));
    }

    private static string Read(string name) => Embedded.Texts($"pages/{name}.html").Single();
}
