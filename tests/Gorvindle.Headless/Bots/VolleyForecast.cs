/*
 * Scores candidate aims for one volley, so that they can be compared on the same board. Worth
 * splits the balls into waves; Trace follows each one, finding triggers with TriggerOn and passing
 * hits to Strike, which wear down targets that all the waves share. WorthOf then prices the damage
 * and the targets are restored. The bricks, the start and the ball count are taken at
 * construction, so each volley needs a new forecast.
 */
namespace Gorvindle.Headless;

/// <summary>
/// Guesses what a volley would do. The balls go in a few waves, each traced as one ball through the real colliders;
/// bricks that a wave breaks are gone for the rest. The board is left as it was found.
/// </summary>
internal sealed class VolleyForecast
{
    /// <summary>Short casts have few colliders to look at.</summary>
    private const float Stride = 160;
    private const int MostStrides = 150;

    // In hit points of a brick that is far from the floor.
    private const float BreakWorth = 3;
    private const float ExtraBallWorth = 25;
    private const float LastRowWorth = 1000;

    private readonly Dictionary<Node, Target> _targets;
    private readonly Target[] _triggers;
    private readonly Random _chance;
    private readonly Vector2 _start;
    private readonly int _balls;

    public VolleyForecast(UIMain stage, Random chance)
    {
        _targets = stage.chessDict.All().ToDictionary(brick => brick.Node, brick => new Target(brick));
        _triggers = [.. _targets.Values.Where(target => target.Kind is eChessType.eAddBall or eChessType.eScattering)];
        (_chance, _start, _balls) = (chance, stage.ballStartPoint.Position, stage.m_curBallsCount);
    }

    public float Worth(float degrees, int waves)
    {
        // Dividing by the waves left spreads the remainder, so no ball is dropped: 10 balls in 4
        // waves go as 2, 2, 3, 3.
        for (var (left, wavesLeft) = (_balls, Math.Min(waves, _balls)); wavesLeft > 0; wavesLeft--)
        {
            var wave = left / wavesLeft;
            Trace(Vector2.UnitY.Rotated(degrees), wave);
            left -= wave;
        }

        var worth = 0f;
        foreach (var target in _targets.Values)
        {
            worth += WorthOf(target);
            // Without this the next aim would be traced through the holes that this one made.
            target.Restore();
        }

        return worth;
    }

    private static float WorthOf(Target target)
    {
        if (target.Kind == eChessType.eAddBall)
        {
            return target.Left == 0 ? ExtraBallWorth : 0;
        }

        // With an urgency of 25 in row 1, a break adds 3 * 25 + 1000 = 1075, on top of 25 for each
        // hit point.
        var breaking = BreakWorth * target.Urgency + (target.Brick.Y == 1 && target.Urgency > 1 ? LastRowWorth : 0);
        return (target.Brick.HP - target.Left) * target.Urgency + (target.Left == 0 ? breaking : 0);
    }

    private void Trace(Vector2 direction, int balls)
    {
        var (position, solids) = (_start, ChessData.WallLayer | ChessData.BrickLayer);
        Target? scatter = null;
        // Ends when the ball drops below its start; the cap stops a path that keeps bouncing.
        for (var stride = 0; stride < MostStrides && position.Y >= _start.Y; stride++)
        {
            var isHit = Physics.CircleCast(position, ChessData.ballRadius, direction, Stride, solids, out var hit);
            var length = isHit ? hit.Distance : Stride;
            // The ball leaves from the centre of its last scatterer, which would catch it again at
            // once if it were not excepted.
            var trigger = TriggerOn(position, direction, length, except: scatter);
            if (trigger is { Kind: eChessType.eScattering })
            {
                (scatter, position) = (trigger, trigger.Centre);
                direction = Vector2.UnitY.Rotated(_chance.Next(-45, 45));
                continue;
            }

            trigger?.Wear(trigger.Left);
            position = isHit ? hit.Centroid : position + direction * length;
            if (isHit)
            {
                direction = Vector2.Reflect(direction, hit.Normal);
                if (_targets.GetValueOrDefault(hit.Collider.Node) is { TakesHits: true } target)
                {
                    Strike(target, balls);
                }
            }
        }
    }

    private Target? TriggerOn(Vector2 from, Vector2 direction, float length, Target? except)
    {
        var reach = ChessData.ballRadius + ChessData.chessWidth / 3;
        foreach (var trigger in _triggers)
        {
            // The point of this stride closest to the trigger, given a direction of unit length:
            // on a stride of 100, a trigger 150 ahead is measured from 100.
            var nearest = from + direction * Math.Clamp(Vector2.Dot(trigger.Centre - from, direction), 0, length);
            if (trigger != except && trigger.Left > 0 && Vector2.Distance(nearest, trigger.Centre) < reach)
            {
                return trigger;
            }
        }

        return null;
    }

    private void Strike(Target target, int hits)
    {
        // Wear is true only for the blow that breaks the brick, so a bomb goes off once and
        // neighbouring bombs cannot set each other off endlessly.
        if (!target.Wear(hits) || target.Kind is not (eChessType.eBomb or eChessType.eAllSceneBomb))
        {
            return;
        }

        foreach (var other in _targets.Values)
        {
            var (across, up) = (other.Brick.X - target.Brick.X, other.Brick.Y - target.Brick.Y);
            var isBeside = Math.Abs(across) <= 1 && Math.Abs(up) <= 1;
            if ((isBeside || target.Kind == eChessType.eAllSceneBomb) && other.Brick.isResponseChessBomb)
            {
                Strike(other, other.Left);
            }
        }
    }
}
