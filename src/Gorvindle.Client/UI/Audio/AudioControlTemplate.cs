namespace Gorvindle.Client.UI;

/// <summary>Builds the audio player with its two sources and its listener.</summary>
public static class AudioControlTemplate
{
    public static void Build(Node root)
    {
        var music = root.Child("BGM").Add<Speaker>();
        var effect = root.Child("Sound").Add<Speaker>();
        root.Add(new AudioControl { m_BGMAudioSource = music, m_SoundAudioSource = effect });
        root.Add(new SdkSoundListener { Music = music });
    }
}
