namespace Gorvindle.Client.UI;

/// <summary>Plays the sounds that the SDK's panels ask for, and holds the music while a video is showing.</summary>
public sealed class SdkSoundListener : MyBehaviour
{
    public Speaker Music { get; set; } = null!;

    protected override void RegistEvent()
    {
        EventMgr.ins.register(EVENT_KEY.PLAY_SOUND, OnPlaySound, this);
        EventMgr.ins.register(EVENT_KEY.PAUSE_BGM, OnPause, this);
        EventMgr.ins.register(EVENT_KEY.RESUME_BGM, OnResume, this);
    }

    protected override void RemoveEvent()
    {
        EventMgr.ins.unRegister(EVENT_KEY.PLAY_SOUND, OnPlaySound, this);
        EventMgr.ins.unRegister(EVENT_KEY.PAUSE_BGM, OnPause, this);
        EventMgr.ins.unRegister(EVENT_KEY.RESUME_BGM, OnResume, this);
    }

    /// <summary>A kind's name is its key in the audio table.</summary>
    private void OnPlaySound(EventParam? param)
    {
        if (param?.p1 is Sound kind)
        {
            AudioControl.PlayAudioDic(kind.ToString());
        }
    }

    private void OnPause(EventParam? _) => Music.Pause();

    private void OnResume(EventParam? _) => Music.Resume();
}
