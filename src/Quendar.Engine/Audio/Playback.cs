namespace Quendar.Engine;

/// <summary>A request to play the Ogg Vorbis file at <paramref name="Path"/>, at a volume from 0 to 1.</summary>
public sealed record Playback(string Path, bool Looping, float Volume)
{
    public string FileName => System.IO.Path.GetFileName(Path);
}
