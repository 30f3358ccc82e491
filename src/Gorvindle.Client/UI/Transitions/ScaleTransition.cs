/*
 * Runs a linear scale and fade on the component's node. Begin sets up the run, and EachFrame
 * advances it by unscaled time until IsMoving turns false. Descendants marked with
 * IgnoreTransition get the inverse factor, which cancels the window's.
 */
using System.Numerics;

namespace Gorvindle.Client.UI;

/// <summary>What opening and closing a window share: it scales and fades, whatever the time scale.</summary>
public abstract class ScaleTransition : Component
{
    private List<(Node Node, Vector2 Scale)> _ignored = [];
    private CanvasGroup? _canvasGroup;
    private Vector2 _baseScale;
    private float _value;
    private float _target;
    private float _speed;
    private float _alphaSpeed;
    private bool _isUp;

    protected bool IsMoving { get; private set; }

    protected void Begin(Vector2 baseScale, float from, float to, float duration, bool fadeIn)
    {
        // An interrupted run leaves the marked children counter-scaled.
        foreach (var (node, scale) in _ignored)
        {
            node.LocalScale = scale;
        }

        _canvasGroup = Node.GetOrAdd<CanvasGroup>();
        _canvasGroup.Alpha = fadeIn ? 0 : 1;
        _alphaSpeed = (fadeIn ? 1 : -1) / duration;
        _speed = (to - from) / duration;
        (_baseScale, _value, _target, _isUp) = (baseScale, from, to, from < to);
        // Must follow the restore above, or counter-scaled sizes would be recorded as the resting
        // ones.
        _ignored = Node.GetAllInTree<IgnoreTransition>(includeInactive: true)
            .ConvertAll(marker => (marker.Node, marker.Node.LocalScale));
        IsMoving = true;
    }

    protected override void EachFrame()
    {
        if (!IsMoving || _canvasGroup is null)
        {
            return;
        }

        _canvasGroup.Alpha = Math.Clamp(_canvasGroup.Alpha + _alphaSpeed * Time.UnscaledDelta, 0, 1);
        _value += _speed * Time.UnscaledDelta;
        // From 0.7 to 1 in 0.2 s the speed is 1.5 per second, and the first value above 1 ends the
        // run. Equal ends count as falling and stop in the first frame.
        IsMoving = _isUp ? _value <= _target : _value > _target;
        if (!IsMoving)
        {
            _value = _target;
        }

        Node.LocalScale = _baseScale * _value;
        foreach (var (node, scale) in _ignored)
        {
            node.LocalScale = scale / _value;
        }
    }
}
