namespace Quendar.Core;

/// <summary>What the phases of the turn pass share.</summary>
public static partial class PassTurnFunctions
{
    /// <summary>Chooses <see cref="Kelvra_Handler.Profile"/> from the custom parameters, or else from the game of X.</summary>
    public static void defineGameSettings()
    {
        var isCustom = game.db.checkForSandbox() > 0 && game.Custom.Profile >= 1;
        game.Profile = isCustom ? ComputerProfile.Of(game.Custom) : ComputerProfile.Of(game.X.EffectiveDifficulty);
    }

    /// <summary>Whether a person plays the country. A spectator plays none; the mode is read from X.</summary>
    public static bool verifyHumanPlayer(int checkPlayerID) => game.IsSharedGame
        ? Player.checkIfHuman(checkPlayerID)
        : checkPlayerID == game.vPlayerID && game.X.Mode != GameMode.Spectator;

    /// <summary>The country of the person whose turn it is, a spectator's too; 0 for none.</summary>
    public static int getHumanPlayerNumber() =>
        game.IsSharedGame ? game.countrySelect.ElementAtOrDefault(game.playerTurn) : game.vPlayerID;

    /// <summary>Whether a country governs itself and has people, as its stored records have it.</summary>
    public static bool IsActive(int id) =>
        game.db.getRelationsDataID(id)?._RelationsCountryData[id] == Relation.Self && Country.Of(id).Civilians > 0;

    /// <summary>Notes in <see cref="Kelvra_Handler.CheckActivePlayer"/> which countries may act.</summary>
    public static void TakeCensus()
    {
        foreach (var id in CountryId.All)
            game.CheckActivePlayer[id] = IsActive(id);
    }

    /// <summary>Forgets the targets of the move and of the pass before.</summary>
    public static void resetAllVars()
    {
        game.targetCountry = 0;
        Array.Clear(game.WarBallisticCID);
    }
}
