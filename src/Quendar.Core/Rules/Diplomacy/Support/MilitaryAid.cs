namespace Quendar.Core;

/// <summary>The fixed force that one country lends to another for some months.</summary>
public static class MilitaryAid
{
    private const int Countdown = 5;

    public static IReadOnlyList<(Unit Unit, int Count)> Package { get; } =
    [
        (Unit.Troops, Constants.TotalMilitaryAidTroops),
        (Unit.APCs, Constants.TotalMilitaryAidAPCs),
        (Unit.Tanks, Constants.TotalMilitaryAidTanks),
        (Unit.Artillery, Constants.TotalMilitaryAidArtillery),
        (Unit.Helicopters, Constants.TotalMilitaryAidHelicopters),
        (Unit.Jets, Constants.TotalMilitaryAidJets),
    ];

    public static bool CanSpare(Country lender) => Package.All(part => lender[part.Unit] >= part.Count);

    /// <summary>Whether the force is with the receiver now. Loads the lender's countdowns as X's.</summary>
    public static bool IsOut(int lenderId, int receiverId)
    {
        game.RelationsOpX.Load(lenderId);
        return game.RelationsOpX[receiverId] > 0;
    }

    /// <summary>Moves the force, stores both countries and starts the countdown.</summary>
    public static void Lend(Country lender, Country receiver)
    {
        Transfer(lender, receiver, Package);
        game.RelationsOpX.Load(lender.PlayerID);
        game.RelationsOpX[receiver.PlayerID] = Countdown;
        game.RelationsOpX.Store();
    }

    /// <summary>Moves units, as far as the giver has them, and stores both countries.</summary>
    public static void Transfer(Country from, Country to, IEnumerable<(Unit Unit, int Count)> units)
    {
        foreach (var (unit, count) in units)
        {
            var moved = Math.Clamp(from[unit], 0, count);
            from[unit] -= moved;
            to[unit] += moved;
        }

        from.Store();
        to.Store();
    }
}
