/*
 * Turns contacts with balls into bounces, lost hit points and death. A solid hit goes through
 * WhenContactBegins, which bounces the ball and hands on to CheckHitDropBlood; that either lowers
 * HP, whose setter steps the colour and restarts the flash, or calls ToDie. A trigger contact does
 * no damage, but notes a brick that implements ITriggerElimInterface in
 * ChessData.triggerHideChessList. Code that sets HP must also call UpdateHP for the new number to
 * show.
 */
namespace Gorvindle.Client.Gameplay;

public abstract partial class BaseChess : IContactBeginHandler, IContactPersistHandler, ITriggerHandler
{
    private const float FlashSeconds = 0.1f;

    private int m_num;
    private int m_colorIdx;
    private Tween? lightAnim;

    /// <summary>The hit points. Setting them steps the colour down and flashes, but leaves the label.</summary>
    public int HP
    {
        get => m_num;
        set
        {
            m_num = value;
            HitColorChange();
            HitLightAnim();
        }
    }

    public int GetHP() => m_num;

    public bool checkAlive() => m_num > 0;

    public void UpdateHP() => num?.ShowNumber(m_num);

    public void SetColor(int levelIdx) => chess_bg.Color = ChessData.BandColor(m_colorIdx = levelIdx);

    /// <summary>Props and blasts send no event, since they do their own book-keeping.</summary>
    public void ToDie(bool isSendEvent)
    {
        // Sets the field and not HP, so that a dying brick neither changes colour nor flashes.
        m_num = 0;
        Node.Active = false;
        if (isSendEvent)
        {
            GEM.instance.OnEvent(GameEventEnum.ChessWipeOut, Node);
        }
    }

    public virtual void WhenContactBegins(Contact contact)
    {
        // Two hits in a row on one brick count once.
        if (ballObj.Of(contact) is { } ball
            && Vector2.Dot(ball.Node.Up, contact.Normal) >= 0
            && ball.curCollisionID != ChessId)
        {
            ball.curCollisionID = ChessId;
            AudioControl.PlayAudioDic("BallHit");
            ball.Bounce(contact.Normal);
            CheckHitDropBlood(ball.Node);
        }
    }

    /// <summary>
    /// A contact refused at first because of the ball's direction gets another chance here, while
    /// one already counted is stopped by curCollisionID.
    /// </summary>
    public virtual void WhenContactPersists(Contact contact) => WhenContactBegins(contact);

    public virtual void WhenTriggerEntered(Contact contact)
    {
        if (ballObj.Of(contact) is not { } ball)
        {
            return;
        }

        ball.ForgetLastBrick();
        if (this is ITriggerElimInterface { IsWipOut: false } trigger)
        {
            trigger.IsWipOut = true;
            ChessData.triggerHideChessList.Add(this);
            trigger.OnTriggerElimCallBack();
        }
    }

    private void CheckHitDropBlood(Node ball)
    {
        // The ball has already bounced by now, so a brick that is exempt from damage still
        // deflects it.
        if (GMData.instance is { isOpenTest: true, chessNotDamage: true }
            || GetBallHitType() != eBallDamageType.eCan
            || ball.Tag == ChessData.IgnoreCollisionTag)
        {
            return;
        }

        if (m_num > 1)
        {
            HP--;
            UpdateHP();
        }
        else
        {
            ToDie(isSendEvent: true);
        }
    }

    private void HitColorChange()
    {
        if (!isChangeColor || ChessData.isSpecialStage)
        {
            return;
        }

        // One change can cross several bands: with lower bounds 0, 10 and 20, a fall from 25 to 5
        // steps the index from 2 to 0.
        while (m_colorIdx > 0 && ChessData.levelList[m_colorIdx].Lower > m_num)
        {
            SetColor(m_colorIdx - 1);
        }
    }

    private void HitLightAnim()
    {
        if (chess_light is null)
        {
            return;
        }

        chess_light.Alpha = 1;
        // One tween is made and then reused, so a hit during a flash starts it again instead of
        // adding a second.
        lightAnim ??= Tween.Value(1, 0, FlashSeconds, ShowFlash).Eased(Ease.Linear).OwnedBy(this);
        lightAnim.Restart();
    }

    private void ShowFlash(float alpha) => chess_light!.Alpha = alpha;
}
