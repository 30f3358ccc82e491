namespace Gorvindle.Client.Gameplay;

/// <summary>The four props; the flywheel is the saw.</summary>
public enum ePropType
{
    eBomb = 1,
    eTwoShoot,
    eRainBow,
    eFlywheel,
}
