/*
 * Checks that counted phrases agree in number, first in the withdrawal conditions on screen and
 * then in the EnglishCount helper that builds such words.
 */
namespace Gorvindle.Client.Tests.UI;

public sealed class EnglishCountTests
{
    [Theory]
    [InlineData(UIWithDrawConditionItem.StageCondition, 1, "Pass 1 stage", "通过1关")]
    [InlineData(UIWithDrawConditionItem.StageCondition, 12, "Pass 12 stages", "通过12关")]
    [InlineData(UIWithDrawConditionItem.VideoCondition, 1, "Watch 1 video today", "今日观看1个视频")]
    [InlineData(UIWithDrawConditionItem.VideoCondition, 0, "Watch 0 videos today", "今日观看0个视频")]
    [InlineData(UIWithDrawConditionItem.SignCondition, 1, "Sign in on 1 day", "累计签到1天")]
    [InlineData(UIWithDrawConditionItem.SignCondition, 7, "Sign in on 7 days", "累计签到7天")]
    public void A_withdraw_condition_agrees_with_its_count(int type, int need, string english, string chinese)
    {
        // The tongue belongs to the phone, so each language gets a player of its own, disposed
        // before the next one starts.
        foreach (var (tongue, shown) in new[] { (Tongue.English, english), (Tongue.Chinese, chinese) })
        {
            using var player = Player.StartPlaying(new Phone { Tongue = tongue });
            var row = UIWithDrawConditionItem.Create(new Node("Conditions"));
            row.SetInit(type, need);
            Assert.Equal(shown, row.desLabel.Text);
        }
    }

    [Theory]
    [InlineData(1, "more video", "more videos", "1 more video", "once")]
    [InlineData(2, "more video", "more videos", "2 more videos", "2 times")]
    [InlineData(0, "stage", null, "0 stages", "0 times")]
    [InlineData(1, "day", null, "1 day", "once")]
    public void Count_words_take_the_singular_for_one_alone(long n, string one, string? many, string counted, string times) =>
        Assert.Equal((counted, times), (EnglishCount.Of(n, one, many), EnglishCount.Times(n)));
}
