namespace Quendar.Tools;

/// <summary>What a portrait wears.</summary>
internal enum Attire
{
    Suit,
    SuitAndSash,
    Tunic,
    Robe,
    Drape,
    Jacket,
    Uniform,
}
