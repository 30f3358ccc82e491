/*
 * Shares a fixed pool of voices among all speakers. Start picks a voice and ties it to its
 * speaker; Adjust, Stop and Release find it again by that owner and do nothing if it has since
 * gone to another. Render reads the same voices from whatever thread the host uses, so these four
 * methods take _lock, and the private helpers that scan the pool rely on their caller holding it.
 */
namespace Gorvindle.Engine;

public sealed partial class Mixer
{
    private const int VoiceCount = 48;
    private const int CopiesOfAnEffect = 3;

    private readonly Voice[] _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice())];
    /// <summary>
    /// Grows by one with each start, so a lower Order means an older voice.
    /// </summary>
    private long _started;

    internal void Start(Speaker speaker, SoundClip clip)
    {
        lock (_lock)
        {
            // A muted start adds nothing to hear, so it must not push out a copy that is audible.
            if (speaker.Volume > 0)
            {
                MakeRoomForCopy(clip);
            }

            // Alone it keeps its attack; among copies it swells as they give way.
            var gain = IsSounding(clip) ? 0 : speaker.Volume;
            LeastMissed().Begin(speaker, clip, _started++, gain);
        }
    }

    internal void Adjust(Speaker speaker)
    {
        lock (_lock)
        {
            if (VoiceOf(speaker) is { } voice)
            {
                (voice.Volume, voice.Loops, voice.IsPaused) = (speaker.Volume, speaker.Loops, speaker.IsPaused);
            }
        }
    }

    internal void Stop(Speaker speaker)
    {
        lock (_lock)
        {
            VoiceOf(speaker)?.Stop();
        }
    }

    /// <summary>The speaker's time is up. The device runs a little behind, so its voice may ring out.</summary>
    internal void Release(Speaker speaker)
    {
        lock (_lock)
        {
            var voice = VoiceOf(speaker);
            if (voice is { WasHeard: true })
            {
                // Without an owner the voice plays on, but Adjust and Stop no longer reach it. One
                // that was not heard yet is stopped instead.
                voice.Owner = null;
            }
            else
            {
                voice?.Stop();
            }
        }
    }

    private static int Worth(Voice voice) =>
        voice.Clip is null ? 0 : voice.IsStopping ? 1 : voice.Loops ? 3 : 2;

    private Voice? VoiceOf(Speaker speaker)
    {
        foreach (var voice in _voices)
        {
            if (voice.Owner == speaker)
            {
                return voice;
            }
        }

        return null;
    }

    /// <summary>
    /// A copy that was started but not yet heard does not count, so two starts in quick succession
    /// can both begin at full gain.
    /// </summary>
    private bool IsSounding(SoundClip clip)
    {
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && voice.WasHeard)
            {
                return true;
            }
        }

        return false;
    }

    private void MakeRoomForCopy(SoundClip clip)
    {
        Voice? oldest = null;
        var copies = 0;
        foreach (var voice in _voices)
        {
            if (voice.Clip == clip && voice.IsAudible && !voice.Loops)
            {
                copies++;
                oldest = oldest is null || voice.Order < oldest.Order ? voice : oldest;
            }
        }

        if (copies >= CopiesOfAnEffect)
        {
            oldest?.Stop();
        }
    }

    /// <summary>
    /// Compares worth first, then age: a stopping voice (1, 40) is taken before an older playing
    /// effect (2, 7), and a free one (0, any) before both. Loops go last, but a full pool still
    /// gives one up.
    /// </summary>
    private Voice LeastMissed()
    {
        var least = _voices[0];
        foreach (var voice in _voices)
        {
            if ((Worth(voice), voice.Order).CompareTo((Worth(least), least.Order)) < 0)
            {
                least = voice;
            }
        }

        return least;
    }
}
