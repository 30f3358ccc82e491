using System.Globalization;

namespace Gorvindle.Client.UI;

/// <summary>Makes its object fall towards a point, optionally from a random throw, and stop on arrival.</summary>
public sealed class GravitySystem : Component
{
    public Node? m_gravityPoint { get; set; }

    /// <summary>1 stops the fall at the point's height, 2 at its x, 3 at both; any other value nowhere.</summary>
    public int type { get; set; } = 1;

    public float m_g { get; set; } = 1;

    public float m_speedX { get; set; }

    public float m_speedY { get; set; }

    /// <summary>Throws the object once, in a random direction between down-left and down-right.</summary>
    public bool isSetSpeed { get; set; }

    protected override void EachFrame()
    {
        var delta = Time.Delta;
        if (isSetSpeed)
        {
            isSetSpeed = false;
            var throwing = CommonFunction.AngleForceToXY(Chance.Effects.Next(150, 210), Chance.Effects.Next(300, 500));
            (m_speedX, m_speedY) = (throwing.X, throwing.Y);
        }

        if (!m_gravityPoint.IsAlive())
        {
            return;
        }

        var angle = CommonFunction.PostionToAngle2(m_gravityPoint, Node);
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        m_speedX += delta * sin * m_g;
        m_speedY += delta * cos * m_g;

        var relative = CommonFunction.InverseTransformPoint(m_gravityPoint, Node);
        var distance = relative.Length();
        var step = Limited(new Vector2(m_speedX, m_speedY) * delta, relative);
        if (distance > step.Length())
        {
            Node.LocalPosition += step;
        }
        else
        {
            Node.Position = m_gravityPoint.Position;
            m_gravityPoint = null;
        }

        MyDebug.LogDarkblue(string.Format(
            CultureInfo.InvariantCulture,
            "重力角度 = {0}   x = {1}  y = {2}  xspeed = {3}  yspeed = {4} dis = {5}",
            angle,
            sin,
            cos,
            m_speedX,
            m_speedY,
            distance));
    }

    /// <summary>Cuts the step where it would cross the point's axes that <see cref="type"/> names.</summary>
    private Vector2 Limited(Vector2 step, Vector2 relative)
    {
        if (type is 2 or 3 && Crosses(relative.X, step.X))
        {
            step.X = -relative.X;
        }

        if (type is 1 or 3 && Crosses(relative.Y, step.Y))
        {
            step.Y = -relative.Y;
        }

        return step;
    }

    private static bool Crosses(float from, float step) => from * (from + step) < 0;
}
