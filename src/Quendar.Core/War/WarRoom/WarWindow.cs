namespace Quendar.Core;

/// <summary>The three kinds of order that the war room gives, one kind at a time.</summary>
public enum WarWindow
{
    Attacks = 1,
    Missiles = 2,
    Movements = 3,
}
