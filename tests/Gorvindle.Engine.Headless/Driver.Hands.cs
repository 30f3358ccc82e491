namespace Gorvindle.Engine.Headless;

public partial class Driver
{
    private const int DragSteps = 6;

    /// <summary>
    /// The number of the player's touch, key or text that is being delivered, counted from 1; 0 between them. For
    /// watchers that tell what the player did from what the game did by itself.
    /// </summary>
    public int Touching { get; private set; }

    private int TouchesBegun { get; set; }

    public void Tap(Vector2 point) => Touch(() =>
    {
        World.Input.Press(point);
        Step();
        World.Input.Release(point);
        Step();
    });

    /// <summary>Taps the middle of something, and fails if anything else is in the way.</summary>
    public void Tap(IHasNode target)
    {
        var node = target.Node;
        var point = node.WorldRect.Center;
        var hit = HitTest.Top(point);
        if (!node.IsActiveInTree || hit is null || !(hit.IsWithin(node) || node.IsWithin(hit)))
        {
            throw new InvalidOperationException(
                $"{node.Path} cannot be tapped; the pointer hits {hit?.Path ?? "nothing"}.");
        }

        Tap(point);
    }

    /// <summary>Taps the active node of that name or path.</summary>
    public void Tap(string path) => Tap(Find(path));

    /// <summary>Taps the topmost label that reads exactly so.</summary>
    public void TapText(string text) =>
        Tap(VisibleLabels().LastOrDefault(label => label.PlainText == text)
            ?? throw new InvalidOperationException(
                $"No label reads \"{text}\". On screen: {string.Join(" | ", Texts())}"));

    /// <summary>Presses and moves, a frame for each step; the pointer stays down unless told to let go.</summary>
    public void Drag(Vector2 from, Vector2 to, bool release = true) => Touch(() =>
    {
        World.Input.Press(from);
        Step();
        for (var i = 1; i <= DragSteps; i++)
        {
            World.Input.Move(Vector2.Lerp(from, to, (float)i / DragSteps));
            Step();
        }

        if (release)
        {
            Release(to);
        }
    });

    /// <summary>Puts the pointer down for a frame and leaves it there.</summary>
    public void Press(Vector2 point) => Touch(() =>
    {
        World.Input.Press(point);
        Step();
    });

    public void Release(Vector2 point) => Touch(() =>
    {
        World.Input.Release(point);
        Step();
    });

    public void Wheel(Vector2 point, float notches) => Touch(() =>
    {
        World.Input.Wheel(point, notches);
        Step();
    });

    public void Type(string text) => Touch(() =>
    {
        World.Input.Type(text);
        Step();
    });

    public void PressKey(Key key, KeyModifiers modifiers = KeyModifiers.None) => Touch(() =>
    {
        World.Input.PressKey(key, modifiers);
        Step();
    });

    /// <summary>A touch within a touch, such as the release that ends a drag, is part of it.</summary>
    private void Touch(Action deliver)
    {
        var outer = Touching;
        Touching = outer == 0 ? ++TouchesBegun : outer;
        try
        {
            deliver();
        }
        finally
        {
            Touching = outer;
        }
    }
}
