namespace Gorvindle.Engine;

/// <summary>One moment of a clip for its pose function: how far the clip has come, and the bones to set.</summary>
public readonly struct Pose
{
    private readonly BoneSet _bones;

    internal Pose(BoneSet bones, float time, float duration)
    {
        _bones = bones;
        Time = time;
        Progress = time / duration;
    }

    /// <summary>Seconds since the clip, or its current loop, began.</summary>
    public float Time { get; }

    /// <summary>From 0 at the start to 1 at the end. The helpers below take their bounds in this measure.</summary>
    public float Progress { get; }

    /// <summary>The first node of this name at any depth under the player.</summary>
    public Bone this[string name] => _bones.Named(name);

    /// <summary>The children of a bone, for sparks, shards and other things that come in numbers.</summary>
    public ReadOnlySpan<Bone> ChildrenOf(string name) => _bones.ChildrenOf(name);

    /// <summary>Goes from 0 to 1 over a stretch of the clip; 0 before it and 1 after it.</summary>
    public float Rise(float from = 0, float to = 1, Ease ease = Ease.OutQuad) =>
        Progress >= to ? 1 : ease.At((Progress - from) / (to - from));

    /// <summary>Goes from 1 to 0 over a stretch of the clip; 1 before it and 0 after it.</summary>
    public float Fall(float from = 0, float to = 1, Ease ease = Ease.InQuad) => 1 - Rise(from, to, ease);

    /// <summary>Goes from 0 up to 1 and back over a stretch of the clip, as a hop or a blink does.</summary>
    public float Arch(float from = 0, float to = 1) => float.SinPi(Rise(from, to, Ease.Linear));

    /// <summary>Swings between -1 and 1. Whole cycles loop without a jump; a phase of 1 is a cycle.</summary>
    public float Wave(float cycles = 1, float phase = 0) => float.SinPi(2 * (Progress * cycles + phase));
}
