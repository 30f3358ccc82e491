namespace Gorvindle.Engine;

/// <summary>Keeps at most one of its toggles on. Clicking the one that is on leaves it on.</summary>
public sealed class ToggleGroup : Component
{
    [NotCloned]
    private readonly List<Toggle> _members = [];

    public Toggle? Selected => _members.Find(static toggle => toggle is { IsOn: true, IsDestroyed: false });

    internal void Join(Toggle toggle)
    {
        if (_members.Contains(toggle))
        {
            return;
        }

        if (Selected is not null)
        {
            toggle.SetQuietly(false);
        }

        _members.Add(toggle);
    }

    internal void Leave(Toggle toggle) => _members.Remove(toggle);

    internal void SwitchOthersOff(Toggle chosen, bool notify)
    {
        foreach (var toggle in _members.Where(member => member != chosen).ToArray())
        {
            toggle.Switch(false, notify);
        }
    }
}
