/*
 * Settles what happens to a ball that touches the floor by the hits left in rainBowHP. At zero the
 * ball is stopped before recycleBall goes out; above zero it goes to ChessData.BallReBound.
 * Changes of the count go through SetShield, which keeps label and icon in step with it.
 */
namespace Gorvindle.Client.Gameplay;

/// <summary>The floor. It takes balls back, or bounces them while the rainbow shield lasts.</summary>
public sealed class RecycleBall : Component, IContactBeginHandler
{
    public Label rainBowHp_text { get; set; } = null!;

    public Node rainbowGo { get; set; } = null!;

    /// <summary>The hits that the shield has left.</summary>
    public int rainBowHP { get; private set; }

    public void ShowRainBowProp(int RainBowHP) => SetShield(RainBowHP);

    public void HideRainBow() => SetShield(0);

    public void WhenContactBegins(Contact contact)
    {
        if (ballObj.Of(contact) is not { } ball)
        {
            return;
        }

        if (rainBowHP <= 0)
        {
            ball.Stop();
            GEM.instance.OnEvent(GameEventEnum.recycleBall, contact);
            return;
        }

        ball.ForgetLastBrick();
        ChessData.BallReBound(contact);
        // A contact costs no hit only when both flags are set; rainBowNotDamage alone, outside
        // test mode, still spends one.
        if (GMData.instance is not { isOpenTest: true, rainBowNotDamage: true })
        {
            SetShield(rainBowHP - 1);
            if (rainBowHP == 0)
            {
                GEM.instance.OnEvent(GameEventEnum.hideRainBow);
            }
        }
    }

    private void SetShield(int hits)
    {
        rainBowHP = hits;
        rainBowHp_text.Text = NumberTexts.Plain(hits);
        rainbowGo.Active = hits > 0;
    }
}
