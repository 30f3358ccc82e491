/*
 * Tests speakers, clips and the mixer without a sound device. A test plays clips through speakers
 * on the driver's canvas, steps frames to move playing time on, and renders samples straight from
 * the world's mixer to look at their levels. Stepping and rendering are separate: a speaker's end
 * is checked by frames, loudness and clicks by rendered samples.
 */
namespace Gorvindle.Engine.Tests;

public class AudioTests
{
    [Fact]
    public void ASpeakerKeepsTimeWithNoDeviceAndLeavesNothingBehind()
    {
        using var driver = Driver.StartEmpty();
        // World time stands still from here on, so the speaker has to end by frames alone.
        Time.Scale = 0;
        var speaker = Play(driver, Level(seconds: 1));
        var clone = speaker.Node.Clone(driver.Canvas).Get<Speaker>()!;
        Assert.Equal((speaker.Clip, false), (clone.Clip, clone.IsPlaying));

        // The clip lasts a second, which is 60 frames: 30 here, then 29 and 1 after the pause. The
        // wait while paused must not count.
        driver.Step(30);
        speaker.Pause();
        driver.Wait(5);
        speaker.Resume();
        driver.Step(29);
        Assert.True(speaker.IsPlaying);
        driver.Step();
        Assert.False(speaker.IsPlaying);
        Assert.Equal(0, Pull(driver, 100).Max());
    }

    [Fact]
    public void CopiesOfAnEffectAreNoLouderThanOneAndNoSumClips()
    {
        using var driver = Driver.StartEmpty();
        var clip = Level(seconds: 1);
        for (var i = 0; i < 200; i++)
        {
            Play(driver, clip);
            Play(driver, clip);
            // Two copies at 0.5 would add up to 1. The peak has to stay at 0.5 even though earlier
            // copies are still playing.
            Assert.InRange(Pull(driver, 735).Max(), 0.49f, 0.501f);
        }

        for (var i = 0; i < 100; i++)
        {
            // Each call makes a new clip, so these are not copies of one effect and do add up. A
            // plain sum of 100 would reach 50, yet the peak must stay within 1.
            Play(driver, Level(seconds: 0.1f));
        }

        Assert.InRange(Pull(driver, 735).Max(), 0.9f, 1);
    }

    [Fact]
    public void ALoopHasNoGapsClicksOrGarbage()
    {
        using var driver = Driver.StartEmpty();
        var speaker = Play(driver, Level(seconds: 0.01f));
        speaker.Loops = true;
        // The clip is 80 samples at 8000 a second, so this pull runs over its end several times. A
        // gap at the join would show as a sample away from 0.5.
        List<float> heard = [.. Pull(driver, 2000)];
        Assert.All(heard, sample => Assert.Equal(0.5f, sample, 1e-4f));

        var buffer = new float[512];
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        // Set between the two readings, so that a change of volume is held to making no garbage as
        // well.
        speaker.Volume = 1;
        driver.World.Mixer.Render(buffer);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        (Action Change, float Level)[] steps =
        [
            (() => speaker.Volume = 0.5f, 0.25f), (speaker.Pause, 0), (speaker.Resume, 0.25f),
            (speaker.Node.Destroy, 0),
        ];
        foreach (var (change, level) in steps)
        {
            change();
            driver.Step();
            heard.AddRange(Pull(driver, 2000));
            // Only the last sample has to be at the new level, which leaves room for a ramp before
            // it.
            Assert.Equal(level, heard[^1], 1e-4f);
        }

        // Neighbouring samples may differ by 0.005 at most, so a drop from 0.25 to silence has to
        // spread over at least 50 steps.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.005f);
    }

    /// <summary>Each file holds 441 Hz at half of full scale; the music has it on the left only.</summary>
    [Theory]
    [InlineData("effect.wav", 0.1f, 0.5f)]
    [InlineData("music.ogg", 2.5f, 0)]
    public void AFilePlaysAtItsOwnPitchOnItsOwnChannels(string name, float seconds, float right)
    {
        using var driver = Driver.StartEmpty();
        var clip = SoundClip.Read(Path.Combine(AppContext.BaseDirectory, "Audio", name))!;
        // Frames become ready over time, so playing waits until the whole file is there.
        Assert.True(SpinWait.SpinUntil(() => clip.ReadyFrames == clip.Frames, TimeSpan.FromMinutes(1)));
        Play(driver, clip);
        var heard = Pull(driver, 4000).Chunk(2).Skip(1025).ToList();

        Assert.Equal(seconds, clip.Seconds, 1e-3f);
        // Counts rises through zero on the left. At 44,100 frames a second 441 Hz repeats every
        // 100 frames, so the 2975 frames left after the skip hold 29.
        Assert.Equal(29, heard.Zip(heard.Skip(1)).Count(pair => pair.First[0] < 0 && pair.Second[0] >= 0));
        Assert.Equal(0.5f, heard.Max(frame => frame[0]), 0.05f);
        Assert.Equal(right, heard.Max(frame => frame[1]), 0.05f);
    }

    /// <summary>
    /// A flat clip: 16384 of 32768 is 0.5, so a wrong gain, gap or click shows directly in the
    /// samples.
    /// </summary>
    private static SoundClip Level(float seconds) =>
        new([.. Enumerable.Repeat((short)16384, (int)(seconds * 8000))], channels: 1, sampleRate: 8000);

    private static Speaker Play(Driver driver, SoundClip clip)
    {
        var speaker = driver.Canvas.Child("Speaker").Add(new Speaker { Clip = clip });
        speaker.Play();
        return speaker;
    }

    /// <summary>
    /// Returns left and right samples in turn, two for each frame, so 100 frames give 200 values.
    /// </summary>
    private static float[] Pull(Driver driver, int frames)
    {
        var stereo = new float[frames * 2];
        driver.World.Mixer.Render(stereo);
        return stereo;
    }
}
