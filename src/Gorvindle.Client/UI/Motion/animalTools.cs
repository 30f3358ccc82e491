namespace Gorvindle.Client.UI;

/// <summary>Plays a figure's clips by name, leaving a clip that is playing already undisturbed.</summary>
public class animalTools : Component
{
    /// <summary>The clip that plays while a figure waits; it is never followed to its end.</summary>
    public const string IdleClip = "daiji";

    public ClipPlayer? animal { get; set; }

    public string? nowPlayName { get; private set; }

    public bool nowLoop { get; private set; }

    /// <summary>What was playing when the last clip was asked for.</summary>
    public string? currPlayName { get; private set; }

    public bool currLoop { get; private set; }

    /// <summary>Whatever the last caller handed in with its clip.</summary>
    public object? data { get; private set; }

    public void setSkinName(string skinName) => animal?.SetSkin(skinName);

    public void showPlay(string playName, bool isLoop, object? data = null, float timeScale = 1)
    {
        if (animal is null)
        {
            return;
        }

        animal.Node.Active = true;
        animal.TimeScale = timeScale;
        (nowPlayName, nowLoop, this.data) = (playName, isLoop, data);
        (currPlayName, currLoop) = (animal.StartingClip, animal.StartingClipLoops);
        if (playName != IdleClip)
        {
            Unsubscribe();
            animal.EventReached += showPlayingEvent;
            animal.Completed += showPlayEndEvent;
        }

        if (currPlayName == playName && currLoop == isLoop)
        {
            return;
        }

        Node.Active = true;
        animal.ResetPose();
        animal.Stop();
        animal.Play(playName, isLoop);
        animal.Advance(0);
        (animal.StartingClip, animal.StartingClipLoops) = (playName, isLoop);
    }

    /// <summary>
    /// Where a bone is, as the figure's scale puts it; bones are in canvas units already. A missing bone is at the
    /// origin.
    /// </summary>
    public Vector3 getBonePoint(string boneName)
    {
        if (animal?.FindBone(boneName) is not { } bone)
        {
            return Vector3.Zero;
        }

        var scale = animal.Node.LocalScale;
        return new(bone.LocalPosition.X * scale.X, bone.LocalPosition.Y * scale.Y, 0);
    }

    protected virtual void showPlayingEvent(string eventName)
    {
    }

    /// <summary>A clip played once hides the figure at its end.</summary>
    protected virtual void showPlayEndEvent(string clipName)
    {
        if (!nowLoop && animal is not null)
        {
            animal.StartingClip = null;
            Node.Active = false;
        }

        Unsubscribe();
    }

    private void Unsubscribe()
    {
        if (animal is not null)
        {
            animal.EventReached -= showPlayingEvent;
            animal.Completed -= showPlayEndEvent;
        }
    }
}

/// <summary>The clip control under the name that the figures of people carry.</summary>
public sealed class peopleObjSkeleton : animalTools;
