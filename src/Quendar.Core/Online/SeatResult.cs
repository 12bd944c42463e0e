namespace Quendar.Core;

/// <summary>What a seat's country stands at when its world has ended.</summary>
/// <param name="Conquests">The countries it holds, itself among them.</param>
public sealed record SeatResult(int Land, long Civilians, int Conquests, int Score)
{
    public static readonly SeatResult None = new(0, 0, 0, 0);
}
