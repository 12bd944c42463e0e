namespace Quendar.Tools;

/// <summary>A looping scene: its cels from back to front, on a stage 100 units square, over a time from 0 to 1.</summary>
internal sealed record AnimatedScene(string Name, params Cel[] Cels)
{
    public string FileName => Name + ".webp";
}
