/*
 * Counts landed balls until the volley is complete, then prepares the next one. The first landing
 * fixes the next launch point and restarts the count from zero. The recall button reaches
 * OnRecycleAllBallsCallBack without that count.
 */
namespace Gorvindle.Client.Gameplay;

// The balls come back, and the last one ends the volley.
public sealed partial class UIMain
{
    private void OnRecycleBallCallBack(Contact contact)
    {
        PutAway(contact.Other);
        // A ball landing after the volley has ended is put away but not counted.
        if (isCanShoot)
        {
            return;
        }

        if (!isStartRecycleBall)
        {
            (m_holdBallsCount, isStartRecycleBall) = (0, true);
            var reach = chessboard_size.X / 2 - ChessData.ballRadius;
            m_nextStartShootPointX = Math.Clamp(ballUI.Parent!.ToLocal(contact.Point).X, -reach, reach);
            MoveAlongFloor(ballUI);
        }

        m_holdBallsCount++;
        UpdateHoldBallCount();
        // 30 balls with two a shot must bring back 60.
        if (m_holdBallsCount == m_curBallsCount * (isTwoShoot ? 2 : 1))
        {
            OnRecycleAllBallsCallBack();
        }
    }

    private void OnRecycleAllBallsCallBack()
    {
        EndVolleyProps();
        SetCanShoot(true);
        (isStartRecycleBall, curStepSignChessScore) = (false, 0);
        CheckShowCombo();
        MoveAlongFloor(ballStartPoint);
        // Earned balls join the volley before their counter is cleared.
        SetVolleySize(m_curBallsCount + needAddBalls);
        needAddBalls = 0;
        ResetSpeed();
        CheckChessTriggerHide();
        MoveDownChess1();
        moveStep++;
        CreateNextColChess();
        UpdateChessColor();
        CheckShowRedbag();
    }
}
