/*
 * Brings a sitting to its starting point, then now and then changes its world directly. Begin goes
 * online, stays with the game as first launched, or starts one up to three months in; Meddle draws
 * one change by weight, runs it and marks the world as due for a check. Both hand over to
 * ReturnToTheGame, which opens a way back in after the change. The rolls here come from the
 * sitting's random, so adding or reordering one changes what a seed plays.
 */
namespace Quendar.Tools;

// Short cuts to the situations that random play would take too long to come to.
internal sealed partial class Monkey
{
    /// <summary>
    /// Worked out afresh at each read, so a country that has just fallen is gone from the next.
    /// AnyOf fails on an empty list, so check the count first.
    /// </summary>
    private static List<int> Rivals => [.. CountryId.All.Where(id => id != game.X.PlayerID && WorldInvariants.IsStanding(id))];

    /// <summary>Some sittings begin at the first launch, the others some way into a game.</summary>
    private void Begin()
    {
        if (BeginOnline() || OneIn(4))
            return;

        var setup = new SoakGame(random.Next()).Setup with { AllOptions = !OneIn(3) };
        if (OneIn(4))
        {
            int[] countries = [.. CountryId.All];
            random.Shuffle(countries);
            // The shuffled array is cut to its first 2 to 4, so no country comes twice. The new
            // setup keeps only AllOptions from the old one.
            setup = new() { AllOptions = setup.AllOptions, Countries = countries[..random.Next(2, 5)] };
        }

        Note($"begin a game of {setup.Countries.Count} in mode {setup.Mode}");
        SaveManager.PlayerSettings.login += random.Next(20);
        driver.StartGame(setup, months: random.Next(4), seed);
        ReturnToTheGame();
    }

    /// <summary>Changes the world behind the map's back.</summary>
    private void Meddle()
    {
        if (Rivals.Count == 0 || !WorldInvariants.IsStanding(game.X.PlayerID))
            return;

        var isSingle = game.typeOfGamePlaying == GameType.Single;
        // A weight of 0 rules a change out. In a single game with prisoners and no election the
        // weights add up to 26.5, so Enrich has 8 in 26.5, about 30%.
        var change = Draw<Action>(
        [
            (Enrich, 8),
            (ChangeRelations, 8),
            (TakePrisoners, game.Options.IsOn(GameOption.Prisoners) ? 4 : 0),
            (Conquer, 2),
            (SkipMonths, isSingle ? 4 : 0),
            (BringTheElectionNear, game.X.Mode == GameMode.Presidential ? 4 : 0),
            (Fall, 0.3),
            (Endings.ConquerTheContinent, 0.2),
        ]);
        // Noted before it runs, so that a change that throws is still named in the last steps.
        Note(change.Method.Name);
        change();
        worldIsDue = true;
        ReturnToTheGame();
    }

    private void ReturnToTheGame()
    {
        if (game.typeOfGamePlaying == GameType.HotSeat)
            driver.App.Open<showGameMultiplayerLobby>();
        else
            driver.App.Open<popEnterGameMessage>();
        driver.Settle();
    }

    private void Enrich()
    {
        var player = Country.Of(game.X.PlayerID);
        // Max only ever raises the money: a player with 50,000 who draws 20,000 keeps 50,000.
        player.Money = Math.Max(player.Money, AnyOf([20_000, 200_000, PassTurnStart.MoneyCap]));
        foreach (var unit in Unit.All.Where(_ => OneIn(2)))
            player[unit] += random.Next(unit == Unit.Troops ? 500_000 : 300);
        // Next leaves out its upper bound, hence the + 1: a MaxLevel of 5 gives 0 to 5, and none
        // gives 0 to 20. A level already higher stays.
        foreach (var (tech, terms) in Constants.Technologies.Where(_ => OneIn(3)))
            player[tech] = Math.Max(player[tech], random.Next((terms.MaxLevel ?? 20) + 1));
        player.Store();
    }

    private void ChangeRelations()
    {
        foreach (var rival in Rivals.Where(id => OneIn(6) && !GameModes.checkZombie(id) && !GameModes.checkUFO(id)))
            Diplomacy.quickUpdateRelations(game.X.PlayerID, rival, OneIn(2) ? Relation.War : Relation.Alliance);
    }

    private void TakePrisoners()
    {
        game.db.UpdatePoW(game.X.PlayerID, AnyOf(Rivals), random.Next(1, 20_000));
        game.db.UpdatePoW(AnyOf(Rivals), game.X.PlayerID, random.Next(1, 20_000));
    }

    private void Conquer() => Endings.Annex(AnyOf(Rivals), game.X.PlayerID);

    private void Fall() => Endings.FallTo(AnyOf(Rivals));

    private void SkipMonths() => driver.PlayMonths(random.Next(1, 13));

    private void BringTheElectionNear()
    {
        // A term of 30 becomes 1, while one already at 0 stays there.
        game.Custom.TermLeft = Math.Min(game.Custom.TermLeft, 1);
        game.updateSandBoxInformation();
    }
}
