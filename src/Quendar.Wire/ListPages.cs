namespace Quendar.Wire;

/// <summary>How many rows a page of each community list holds.</summary>
public static class ListPages
{
    public const int Friends = 10;
    public const int Messages = 10;
    public const int Players = 10;
    public const int History = 5;
}
