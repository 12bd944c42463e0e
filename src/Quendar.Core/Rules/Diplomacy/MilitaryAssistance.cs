namespace Quendar.Core;

/// <summary>Weapons that one country gives to another for good.</summary>
public static partial class MilitaryAssistance
{
    /// <summary>The kinds that can be given, in the order of the news record.</summary>
    public static IReadOnlyList<Unit> Kinds { get; } =
        [Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.AntiAir, Unit.Helicopters, Unit.Jets, Unit.Ships, Unit.Submarines];

    /// <summary>Moves the counts, one for each of the <see cref="Kinds"/>, from X to Y, stores both and writes the news.</summary>
    internal static void Give(int[] counts)
    {
        MilitaryAid.Transfer(game.X, game.Y, Kinds.Zip(counts));
        game.addDiplomacyNews(
            game.X.PlayerID, game.Y.PlayerID, DiplomacyAction.MilitaryAssistance, Relation.None, [game.X.PlayerID, .. counts]);
    }
}
