namespace Quendar;

/// <summary>The game's only sound output: one clip at a time, the last request winning.</summary>
public static class SoundManager
{
    private const float Volume = 0.5f;
    private const string Extension = ".ogg";

    /// <summary>Silent until the program has opened the sound device.</summary>
    public static IAudioOutput audioSource { get; set; } = new SilentAudioOutput();

    /// <summary>Starts a clip named by <see cref="Sound"/> and returns at once. Does nothing while sound is off.</summary>
    public static void PlaySoundThread(string? fileName, bool looping)
    {
        if (!SaveManager.PlayerSettings.sound || fileName is null || fileName.Length <= Extension.Length + 1)
            return;

        if (GetSoundEffect(fileName[..^Extension.Length]) is { } path)
            audioSource.Play(new Playback(path, looping, Volume));
        else
            audioSource.Stop();
    }

    /// <summary>Starts a screen's background music.</summary>
    public static void PlayLooping(ScreenSound sound) => PlaySoundThread(Sound.GetOthersSoundByOP(sound), looping: true);

    public static void PlayOnce(ScreenSound sound) => PlaySoundThread(Sound.GetOthersSoundByOP(sound), looping: false);

    public static void StopSound() => audioSource.Stop();

    /// <summary>The file of the clip with this name (given without its extension), or null when there is none.</summary>
    public static string? GetSoundEffect(string filename)
    {
        var path = AssetFolder.PathOf("sounds", filename + Extension);
        return File.Exists(path) ? path : null;
    }
}
