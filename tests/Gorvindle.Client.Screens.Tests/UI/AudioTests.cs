/*
 * Checks the game's sound by playing through a simulated player and reading two things: the state
 * of the speakers in the scene, and the samples the mixer renders. AtTitle brings a game to the
 * title screen, Hit fires a burst of ball sounds, and Peak turns a stretch of mixed output into
 * one loudness figure. Peak also moves the game on, so the order of measuring and playing matters.
 */
namespace Gorvindle.Client.Tests;

public class AudioTests
{
    /// <summary>
    /// Looked up at each use, so that after a Restart it gives the new scene's control and not the
    /// old one.
    /// </summary>
    private static AudioControl Control => Scenes.Find<AudioControl>()!;

    private static Speaker Music => Control.m_BGMAudioSource;

    /// <summary>
    /// What is left once the music speaker and m_SoundAudioSource are taken out, in tree order; the
    /// tests below rely on that order.
    /// </summary>
    private static List<Speaker> Effects =>
        [.. Control.Node.GetAllInTree<Speaker>().Except([Music, Control.m_SoundAudioSource])];

    [Fact]
    public void MusicBeginsWithTheStartClickAndWaitsForAVideo()
    {
        using var player = AtTitle();
        Assert.Equal(0, Peak(player));

        // Before the launch popups, whose sounds would take the speakers over.
        player.PressStart();
        Assert.Contains(Effects, effect => effect.Clip == ClipOf("Button"));
        Assert.True(Music is { IsPlaying: true, Loops: true });
        player.CloseLaunchPopups();
        player.Wait(1);

        EventMgr.ins.send(EVENT_KEY.PAUSE_BGM);
        // This reading is discarded, as only the half second after it has to be silent.
        Peak(player);
        Assert.Equal(0, Peak(player));

        EventMgr.ins.send(EVENT_KEY.RESUME_BGM);
        Assert.InRange(Peak(player), 0.02, 0.5);
    }

    [Fact]
    public void TheMusicSwitchActsAtOnceAndTheEffectSwitchFromTheNextEffect()
    {
        using var player = AtTitle();
        AudioControl.PlayAudioDic("Win");
        Saver.musicBg = Saver.musicEffect = false;
        DispathMethod.dispathEvent(AudioControl.BGM);
        DispathMethod.dispathEvent(AudioControl.Sound);
        AudioControl.PlayAudioDic("Lose");
        AudioControl.PlayAudioDic("BGM_1");
        // "Win" began before the switch went off and keeps volume 1; "Lose" began after it and
        // gets 0.
        Assert.Equal([1f, 0f], Effects.Select(effect => effect.Volume));
        Assert.True(Music is { IsPlaying: true, Volume: 0 });

        Saver.musicBg = true;
        DispathMethod.dispathEvent(AudioControl.BGM);
        Assert.Equal(AudioSpace.GetAudioByKey("BGM_1")!.m_Volume, Music.Volume);

        player.Restart();
        player.ReachTitle();
        AudioControl.PlayAudioDic("Win");
        // The effect switch is still off after the restart. Music cannot disturb the reading,
        // because it waits for the start click.
        Assert.Equal(0, Peak(player));
    }

    [Fact]
    public void EveryRowHasItsOwnClipAndEveryKindPlays()
    {
        using var player = AtTitle();
        var rows = AudioSpace.Instance.m_eliminateClips;
        Assert.All(rows, row => Assert.NotNull(row.m_clip));
        Assert.Distinct(rows.Select(row => row.m_clip));

        var kinds = Enum.GetValues<Sound>();
        Array.ForEach(kinds, CommFun.PlaySound);
        AudioControl.PlayAudioDic("No such key");
        // Comparing whole sequences also shows that the unknown key took no speaker.
        Assert.Equal(kinds.Select(kind => ClipOf($"{kind}")), Effects.Select(effect => effect.Clip));
    }

    [Fact]
    public void AVolleyOfHitsIsNoLouderThanOneAndReusesItsSources()
    {
        using var player = AtTitle();
        Hit(1);
        var alone = Peak(player);
        Assert.InRange(alone, 0.05, 0.3);
        Hit(200);
        Assert.InRange(Peak(player), alone / 2, alone * 1.01);

        for (var frame = 0; frame < 60; frame++)
        {
            // Only Hit stands between the two readings, since Peak allocates its sample buffer.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Hit(10);
            Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
            Assert.InRange(Peak(player, frames: 1), 0, alone * 1.01);
        }

        player.Wait(1);
        Hit(1);
        // FindIndex gives the first playing speaker, so 199 means the lone hit took the last of
        // the 200 and the others had stopped.
        Assert.Equal(199, Effects.FindIndex(effect => effect.IsPlaying));
        Assert.Equal(200, Effects.Count);
    }

    [Fact]
    public void PlayAudioWaitsForItsDelayAndIsDroppedWithItsNode()
    {
        using var player = AtTitle();
        Node Shown(string key) =>
            new Node(key).Add(new PlayAudio { m_clip = ClipOf(key), m_mode = AudioPlayMode.Show, m_delay = 1 }).Node;
        Shown("Win");
        Shown("Lose").Destroy();
        player.Wait(0.9f);
        // After 0.9 s nothing has sounded; at 1.1 s the 1 s delay is over, and only the node still
        // in the scene plays.
        Assert.Empty(Effects);

        player.Wait(0.2f);
        Assert.Same(ClipOf("Win"), Assert.Single(Effects).Clip);
    }

    [Fact]
    public void WithoutAPlayerNothingSoundsButTheOlderComponentsStillDo()
    {
        using var player = Player.StartEmpty();
        Hit(1);
        Assert.Equal(0, Peak(player));

        var store = new Node("Store").Add(new soundAssetManager { Label = "audio" });
        player.WaitUntil(() => store.GetAudioClip("audio/win") is not null);
        soundController.Instance.Music.Clip = store.GetAudioClip("audio/win");
        soundController.Instance.playBg();
        Assert.NotEqual(0, Peak(player));
    }

    private static Player AtTitle()
    {
        var player = Player.StartGame();

        // The first red bag has a sound of its own.
        Storage.setBool("IsHava58RB", true);
        player.ReachTitle();
        return player;
    }

    private static SoundClip? ClipOf(string key) => AudioSpace.GetAudioByKey(key)!.m_clip;

    private static void Hit(int times)
    {
        for (var i = 0; i < times; i++)
        {
            AudioControl.PlayAudioDic("BallHit");
        }
    }

    /// <summary>Lets some frames pass, and gives the loudest sample heard in them.</summary>
    private static float Peak(Player player, int frames = 30)
    {
        // Two channels at 60 frames a second: 30 frames make half a second, or SampleRate floats.
        var samples = new float[2 * frames * Mixer.SampleRate / 60];
        player.World.Mixer.Render(samples);
        player.Step(frames);
        return samples.Max(Math.Abs);
    }
}
