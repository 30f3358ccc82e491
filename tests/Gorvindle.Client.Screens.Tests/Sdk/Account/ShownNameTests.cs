namespace Gorvindle.Client.Tests.Sdk;

public sealed class ShownNameTests
{
    /// <summary>The stand-in for no nickname is stored as the server knows it, and read in the player's language.</summary>
    [Theory]
    [InlineData(Tongue.English, "我", "Me")]
    [InlineData(Tongue.Chinese, "我", "我")]
    [InlineData(Tongue.English, "Ann", "Ann")]
    public void APlayerWithoutANicknameReadsAsMeInEnglish(Tongue tongue, string stored, string shown)
    {
        using var player = Player.StartEmpty(new Phone { Tongue = tongue });
        UserInfo.ins.setUserInfo(Json.Write(new JsonObject { ["openID"] = "open-1", ["userName"] = stored }));

        Assert.Equal((stored, shown), (UserInfo.ins.userName, UserInfo.ins.ShownName));
    }
}
