namespace Gorvindle.Client.UI;

/// <summary>Sends a file of balls along a fixed route over and over, flashing the bricks at its corners.</summary>
/// <remarks>Only these few small pictures change, so the waiting title screen costs little to draw.</remarks>
public sealed class TitleVolley : Component
{
    private const float Speed = 380;
    private const float Spacing = 42;
    private const float Lap = 1240;

    private float _flown;

    public Vector2[] Route { get; init; } = [];

    public Node[] Balls { get; init; } = [];

    /// <summary>One for each corner between the route's ends.</summary>
    public Image[] Flashes { get; init; } = [];

    public float HeadStart { get; init; }

    protected override void WhenEnabled() => Place();

    protected override void EachFrame()
    {
        _flown = (_flown + Speed * Time.Delta) % Lap;
        Place();
    }

    private void Place()
    {
        var lead = _flown + HeadStart;
        for (var i = 0; i < Balls.Length; i++)
        {
            Balls[i].AnchoredPosition = PointAt((lead - i * Spacing + Lap) % Lap);
        }

        var corner = 0f;
        for (var i = 0; i < Flashes.Length; i++)
        {
            // One swell for the whole volley: a flash for each ball would flicker.
            corner += Vector2.Distance(Route[i], Route[i + 1]);
            var passed = (lead - corner + Lap) % Lap / (Balls.Length * Spacing);
            Flashes[i].Alpha = passed < 1 ? MathF.Sin(passed * MathF.PI) : 0;
        }
    }

    /// <summary>A ball that has arrived waits at the route's end, where the prize hides it.</summary>
    private Vector2 PointAt(float distance)
    {
        for (var i = 1; i < Route.Length; i++)
        {
            var leg = Vector2.Distance(Route[i - 1], Route[i]);
            if (distance < leg)
            {
                return Vector2.Lerp(Route[i - 1], Route[i], distance / leg);
            }

            distance -= leg;
        }

        return Route[^1];
    }
}
