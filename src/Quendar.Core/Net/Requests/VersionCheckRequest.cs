/*
 * Asks for the expected game version and keeps it, with the country code if one is sent, in the
 * context.
 */
namespace Quendar.Core;

/// <summary>Asks the server which version of the game it expects; a GET with no form.</summary>
public sealed class VersionCheckRequest : ServerRequest
{
    public override Script Script => Script.VersionCheck;

    public override bool NamesScriptInLog => true;

    /// <summary>
    /// Send passes no form for this script, which makes Post use GET, so these fields aren't asked
    /// for.
    /// </summary>
    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [];

    protected internal override Action<Kelvra_Handler> Read(AnswerRecord answer)
    {
        var success = answer.Lenient(Fields.Success);
        var version = answer.Text(Fields.LatestVersion);
        // The country is optional: without its field it stays null, and the version is still
        // applied.
        var country = answer.Has(Fields.CountryCode) ? answer.Text(Fields.CountryCode) : null;
        return game =>
        {
            game.gameVersionStatus = success;
            if (success != (int)Wire.Answer.Done)
                return;
            (game.gameVersion, game.countryCode, game.checkForGameVersion) = (version, country, true);
            // The settings take the country only when the player has an id of 1 or more.
            if (country is null || game.uID < 1)
                return;
            SaveManager.PlayerSettings.referrerData = country;
            if (game.gameScenario >= 1)
                game.updateTokensInformation();
        };
    }
}
