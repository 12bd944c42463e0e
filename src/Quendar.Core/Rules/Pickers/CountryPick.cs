namespace Quendar.Core;

/// <summary>
/// One use of the country picker: the countries it offers and what becomes of the chosen one. Making one clears the last
/// result of its kind, so leaving the picker without a choice leaves none.
/// </summary>
public sealed class CountryPick
{
    private readonly MessageCode whenEmpty;

    private CountryPick(CountryPurpose purpose, Func<int, bool> isOffered, Action<int> take, MessageCode whenEmpty = default)
    {
        take(0);
        (Purpose, Take, this.whenEmpty) = (purpose, take, whenEmpty);
        Offered = [.. CountryId.All.Where(isOffered)];
    }

    public CountryPurpose Purpose { get; }

    /// <summary>In id order.</summary>
    public IReadOnlyList<int> Offered { get; }

    /// <summary>Stores the chosen country.</summary>
    public Action<int> Take { get; }

    /// <summary>What to tell the player in place of an empty list.</summary>
    public MessageCode? Refusal => Offered.Count == 0 ? whenEmpty : null;

    /// <summary>The player's country in a new single game, into <see cref="Kelvra_Handler.selectedCountryDone"/>.</summary>
    public static CountryPick OwnCountry() => new(CountryPurpose.OwnCountry, _ => true, id => game.selectedCountryDone = id);

    /// <summary>A country that no seat holds yet. The seat keeps the one it has unless another is chosen.</summary>
    public static CountryPick Seat(int seat) => new(CountryPurpose.Seat, id => !Player.checkIfHuman(id), id =>
    {
        game.selectedCountryDone = id;
        if (id == 0)
            return;
        game.countrySelect[seat] = id;
        if (game.typeOfGamePlaying == GameType.HotSeat)
            game.updateHotSeatPlayersDataDone();
    });

    /// <summary>A country on neutral terms or worse that has not been spied on this turn.</summary>
    public static CountryPick SpyTarget()
    {
        game.SpyOps.Load(LoadPlayer());
        return new(
            CountryPurpose.SpyTarget, id => game.SpyOps[id] == 0 && IsNoBetterThan(Relation.Neutral, id), SetTarget,
            MessageCode.NoTargetToOffer);
    }

    /// <summary>An enemy that has not been struck this turn or, for moving forces, a neighbour on any terms.</summary>
    public static CountryPick WarTarget(WarOrder order)
    {
        var player = LoadPlayer();
        game.BordersX.Load(player);
        game.WarOps.Load(player);
        return new(CountryPurpose.WarTarget, id => IsWarTarget(order.windowType, id), SetTarget, order.selectedMission switch
        {
            WarOperation.AttackRebels => MessageCode.RebelsNeedNoTarget,
            WarOperation.RecallFromAllBorders => MessageCode.NoTargetToOffer,
            _ => MessageCode.NoTargetInReach,
        });
    }

    /// <summary>A country that the chosen type of resolution can be aimed at.</summary>
    public static CountryPick ResolutionTarget()
    {
        LoadPlayer();
        return new(
            CountryPurpose.ResolutionTarget, id => UnitedNations.IsLegalTarget(game.selectedUNType, id),
            UnitedNations.ChooseTarget, MessageCode.NoTargetToOffer);
    }

    /// <summary>The country that a message names: any, the sender's included.</summary>
    /// <param name="take">Is given 0 at once, and the country when one is chosen.</param>
    public static CountryPick NamedInMessage(Action<int> take)
    {
        LoadPlayer();
        return new(CountryPurpose.NamedInMessage, _ => true, take);
    }

    private static int LoadPlayer()
    {
        game.LoadPlayerWithRelations();
        return game.X.PlayerID;
    }

    private static bool IsWarTarget(WarWindow window, int id) => window switch
    {
        WarWindow.Attacks => game.WarOps[id] == 0 && IsNoBetterThan(Relation.Hostile, id),
        WarWindow.Missiles => game.WarOps[id] == 0 && IsNoBetterThan(Relation.Tense, id),
        WarWindow.Movements => game.BordersX[id].IsNeighbour && game.RelationsX[id].IsLevel,
        _ => false,
    };

    private static bool IsNoBetterThan(Relation best, int id) => game.RelationsX[id].IsLevel && game.RelationsX[id] <= best;

    private static void SetTarget(int id) => game.targetCountry = id;
}
