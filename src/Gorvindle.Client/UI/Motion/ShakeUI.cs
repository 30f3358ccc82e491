using System.Numerics;

namespace Gorvindle.Client.UI;

/// <summary>Shakes a node for a moment, and then removes itself.</summary>
public sealed class ShakeUI : Component
{
    private const float CamReach = 100;

    private Vector2? _restPosition;

    /// <summary>What <see cref="CamShake"/> moves; without one, its own node.</summary>
    public Node? Tr { get; set; }

    public float shakeTime { get; set; } = 0.5f;

    public float shakespeed { get; set; } = 2;

    public float boardShakeTime { get; set; } = 0.2f;

    /// <summary>The farthest that a jolt goes on each axis.</summary>
    public Vector2 shakeRate { get; set; } = new(3);

    /// <summary>Seconds between jolts.</summary>
    public float shakeDertaTime { get; set; } = 0.02f;

    /// <summary>Jolts its own node about and puts it back.</summary>
    public void statShake(Action? cb = null) => StartRoutine(Jolt(cb));

    /// <summary>Lets <see cref="Tr"/> drift about, and leaves it where it ends.</summary>
    public void CamShake() => StartRoutine(Drift(Tr ?? Node));

    protected override void WhenDisabled() => PutBack();

    private static float Spread() => Chance.Effects.Between(-1, 1);

    private static Vector2 PointInBall()
    {
        Vector3 point;
        do
        {
            point = new Vector3(Spread(), Spread(), Spread());
        }
        while (point.LengthSquared() > 1);
        return new Vector2(point.X, point.Y);
    }

    private IEnumerator<Wait> Jolt(Action? cb)
    {
        // A shake that overlaps another must not take a jolted position for the resting one.
        var rest = _restPosition ??= Node.LocalPosition;
        for (var elapsed = 0f; elapsed < boardShakeTime; elapsed += shakeDertaTime)
        {
            Node.LocalPosition = rest + shakeRate * new Vector2(Spread(), Spread());
            yield return Wait.Seconds(shakeDertaTime);
        }

        Node.LocalPosition = rest;
        Remove();
        cb?.Invoke();
    }

    private IEnumerator<Wait> Drift(Node node)
    {
        var origin = node.LocalPosition;
        for (var elapsed = 0f; elapsed < shakeTime; elapsed += Time.Delta)
        {
            var pull = Math.Clamp(shakespeed * Time.Delta, 0, 1);
            node.LocalPosition = Vector2.Lerp(node.LocalPosition, origin + PointInBall() * CamReach, pull);
            yield return Wait.NextFrame;
        }

        Remove();
    }

    private void PutBack()
    {
        Node.LocalPosition = _restPosition ?? Node.LocalPosition;
        _restPosition = null;
    }
}
