namespace Quendar.Core;

/// <summary>A supply of whole random numbers.</summary>
public interface IRandomSource
{
    /// <summary>A number from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    int Draw(int min, int max);
}
