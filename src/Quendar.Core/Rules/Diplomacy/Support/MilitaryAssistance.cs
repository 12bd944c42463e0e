namespace Quendar.Core;

/// <summary>Weapons that one country gives to another for good.</summary>
public static class MilitaryAssistance
{
    /// <summary>The kinds that can be given, in the order of the news record.</summary>
    public static IReadOnlyList<Unit> Kinds { get; } =
        [Unit.APCs, Unit.Tanks, Unit.Artillery, Unit.AntiAir, Unit.Helicopters, Unit.Jets, Unit.Ships, Unit.Submarines];

    /// <summary>
    /// The player's gift, with a count for each of the <see cref="Kinds"/>; one below 1 means none. If the stock of several
    /// kinds falls short, the refusal names the last.
    /// </summary>
    public static (bool Sent, MessageCode? Refusal) Send(int targetId, IEnumerable<int> requested)
    {
        game.getPlayingCountryData();
        int[] counts = [.. requested];
        for (var kind = counts.Length - 1; kind >= 0; kind--)
        {
            if (counts[kind] > Math.Max(0, game.X[Kinds[kind]]))
                return (false, MessageCode.TooFewAPCsToGive + kind);
        }

        if (counts.All(count => count <= 0))
            return (false, null);

        game.Y.Load(targetId);
        game.actualTurnNumber = game.X.TurnPass;
        Give(counts);
        return (true, null);
    }

    /// <summary>
    /// Moves the counts, one for each of the <see cref="Kinds"/>, from X to Y, stores both and writes the news. A count
    /// below 1 moves none of its kind, and the news keeps it as it was asked for.
    /// </summary>
    internal static void Give(int[] counts)
    {
        MilitaryAid.Transfer(game.X, game.Y, Kinds.Zip(counts.Select(count => Math.Max(0, count))));
        game.addDiplomacyNews(
            game.X.PlayerID, game.Y.PlayerID, DiplomacyAction.MilitaryAssistance, Relation.None, [game.X.PlayerID, .. counts]);
    }
}
