namespace Quendar.Core;

/// <summary>
/// One cell of a relations row. 1 to 10 are levels, which compare and step as numbers; the rest are codes.
/// See <see cref="RelationExtensions"/> for conquest codes.
/// </summary>
public enum Relation
{
    None = 0,
    War = 1,
    CeaseFire = 2,
    Hostile = 3,
    Tense = 4,
    Cool = 5,
    Neutral = 6,
    Warm = 7,
    Friendly = 8,
    Peace = 9,
    Alliance = 10,

    /// <summary>The row's own cell while the country governs itself.</summary>
    Self = 100,

    /// <summary>Plus a country id: conquered by that country.</summary>
    Conquered = 1000,

    /// <summary>Destroyed by a spy mission.</summary>
    Destroyed = 10001,
    NoCivilians = 10002,
    Collapsed = 10003,

    /// <summary>Only as the reason a game ended; never in a row.</summary>
    ConqueredByUfo = 10004,

    /// <summary>Only as the reason a game ended; never in a row.</summary>
    LostElection = 10005,
}
