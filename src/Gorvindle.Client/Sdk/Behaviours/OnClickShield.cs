namespace Gorvindle.Client.Sdk;

/// <summary>Takes away the overlay that it sits on, which swallows clicks, after a while.</summary>
public sealed class OnClickShield : Component
{
    public void Dur(float seconds) => StartRoutine(DestroyAfter(seconds));

    private IEnumerator<Wait> DestroyAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        Node.Destroy();
    }
}
