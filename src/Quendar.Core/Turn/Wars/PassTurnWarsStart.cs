namespace Quendar.Core;

/// <summary>The phase of the month in which a computer country sends its raids and missiles.</summary>
public static partial class PassTurnWarsStart
{
    private const int AnyWars = int.MaxValue;
    private const int HighestRoll = 1000;

    /// <summary>
    /// Three spreads of one roll over the operations, each band ending at its roll. A later spread is tried only when the
    /// earlier ones name nothing that the country can send.
    /// </summary>
    private static readonly (int UpTo, int MostWars, WarOperation Operation)[][] Spreads =
    [
        [
            (Constants.ChanceForCyberAttackMilitary, AnyWars, WarOperation.CyberAttack),
            (Constants.ChanceForArtilleryBarrage, AnyWars, WarOperation.ArtilleryBarrage),
            (Constants.ChanceForSeekAndDestroy, 2, WarOperation.SeekAndDestroy),
            (Constants.ChanceForNavyAttack, 2, WarOperation.NavalAttack),
            (Constants.ChanceForSwarmOfAttackDrones, AnyWars, WarOperation.DroneSwarm),
            (Constants.ChanceForDeepSea, AnyWars, WarOperation.DeepSea),
            (Constants.ChanceForBlackjack, AnyWars, WarOperation.Blackjack),
            (Constants.ChanceForStealthAttack, AnyWars, WarOperation.StealthAttack),
            (Constants.ChanceForStormAtSea, 0, WarOperation.StormAtSea),
            (Constants.ChanceForCommandoAttack, 0, WarOperation.CommandoAttack),
            (Constants.ChanceForJetsBombMilitary, 2, WarOperation.BombArmy),
            (Constants.ChanceForJetsBombIndustirial, 1, WarOperation.BombIndustry),
            (Constants.ChanceForJetsBombTechnology, 2, WarOperation.BombWarheads),
            (Constants.ChanceForJetsBombCivilians, 0, WarOperation.BombCities),
            (Constants.ChanceForWeatherControlWeapon, AnyWars, WarOperation.Hurricane),
        ],
        [
            (250, AnyWars, WarOperation.CyberAttack),
            (450, AnyWars, WarOperation.NavalAttack),
            (750, 2, WarOperation.BombArmy),
            (990, 0, WarOperation.BombIndustry),
            (HighestRoll, 0, WarOperation.BombCities),
        ],
        [
            (250, AnyWars, WarOperation.DeepSea),
            (500, 1, WarOperation.SeekAndDestroy),
            (800, AnyWars, WarOperation.ArtilleryBarrage),
            (HighestRoll, 0, WarOperation.BombWarheads),
        ],
    ];

    /// <summary>Makes one attempt for each country on the brink of war with this one, and then weighs a missile strike.</summary>
    public static void run(int id)
    {
        if (!game.CheckActivePlayer[id] || PassTurnFunctions.verifyHumanPlayer(id))
            return;

        game.X.Load(id);
        game.RelationsX.Load(id);
        if (game.X.Civilians < 1)
            return;

        var wars = Map.CountriesAtWarX();
        for (var attempts = Map.CountriesCanBombX(); attempts > 0; attempts--)
        {
            if (Dice.Chance(Constants.ChanceForSendingAttack))
                AttemptOperation(wars);
        }

        ConsiderMissiles();
    }

    /// <summary>The operation that a roll gives X while it fights so many wars; none if it can send nothing.</summary>
    internal static WarOperation ChooseOperation(int roll, int wars)
    {
        foreach (var spread in Spreads)
        {
            var band = Array.Find(spread, band => roll <= band.UpTo);
            if (wars <= band.MostWars && CanSend(band.Operation))
                return band.Operation;
        }

        return WarOperation.None;
    }

    private static void AttemptOperation(int wars)
    {
        var operation = ChooseOperation(Dice.Roll(HighestRoll), wars);
        if (operation == WarOperation.None)
            return;

        var id = game.X.PlayerID;
        game.BordersX.Load(id);
        var target = Map.selectRandomTargetCountryX(id, Relation.None, Relation.Tense, id);
        if (operation.IsOverland)
            target = Map.filterAttacks(target);
        if (target < 1 || (operation.IsAirborne && !Strike.IsInRange(target)))
            return;

        game.Y.Load(target);
        if (operation.DefenceOf(game.Y) is null && !IsDeterred(operation))
            WarOperationSent(operation, target);
    }

    // Only a country that is nearly broke turns to the weather.
    private static bool CanSend(WarOperation operation) =>
        operation.IsInGame
        && operation.ForcesLacking(game.X) is null
        && operation.WeaponLacking(game.X) is null
        && (operation != WarOperation.Hurricane || game.X.Money <= Constants.WeatherControlCost);

    /// <summary>A country twice as strong is attacked only in secret, unless the first blow has already fallen.</summary>
    private static bool IsDeterred(WarOperation operation) =>
        game.Y.Power > game.X.Power
        && game.Y.Power >= 2 * game.X.Power
        && operation is not (WarOperation.DeepSea or WarOperation.CommandoAttack or WarOperation.Hurricane)
        && game.db.countAttackNews(game.X.PlayerID, game.Y.PlayerID) == 0;
}
