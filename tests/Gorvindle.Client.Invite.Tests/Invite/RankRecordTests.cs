/*
 * Pins how rank and reward records are read from JSON: the split of the id, the decoding of the
 * avatar address and the error on unreadable fields.
 */
using System.Text.Json;

namespace Gorvindle.Client.Tests.Invite;

public sealed class RankRecordTests
{
    [Theory]
    [InlineData("""{"id":"user@app"}""", "user", "app")]
    [InlineData("""{"id":"user@app@more"}""", "user", "app")]
    [InlineData("""{"id":"user"}""", null, null)]
    [InlineData("""{}""", null, null)]
    public void ARowSplitsItsIdIntoTheUserAndTheApp(string json, string? id, string? appid)
    {
        var row = new RankItemData(Read(json));
        // Parts after a second @ are dropped, and an id without any @ gives neither user nor app.
        Assert.Equal((id, appid, 0), (row.id, row.appid, row.rank));
    }

    [Fact]
    public void ARowDecodesItsAvatarAndAFieldOfTheWrongKindIsUnreadable()
    {
        var row = new RankItemData(Read("""{"Head":"https%3A%2F%2Fpictures.test%2Fa.png","rank":"2"}"""));
        Assert.Equal(("https://pictures.test/a.png", 2), (row.Head, row.rank));
        // A record built without JSON counts as not ranked, whereas JSON lacking the rank gives 0.
        Assert.Equal(RankData.NotRanked, new RankItemData().rank);

        Assert.Throws<JsonException>(() => new RankItemData(Read("""{"Name":{}}""")));
        Assert.Throws<JsonException>(() => new RankRewardData(Read("""{"ObjCount":"x"}""")));
    }

    private static JsonObject Read(string json) => JsonNode.Parse(json)!.AsObject();
}
