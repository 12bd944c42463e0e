using System.Globalization;

namespace Quendar;

/// <summary>The settings and standing of the current online world, as its lobby and its end lobby show them.</summary>
internal static class WorldSummary
{
    /// <summary>The world's figures, as tiles in one row; <paramref name="extra"/> follow them.</summary>
    public static Grid Figures(params IEnumerable<Widget?> extra)
    {
        List<Widget?> tiles =
        [
            // An id is written as it is typed in a search, without separators.
            Tile("icon_multiplayer", Texts._GAMEUPDATE1307, game.worldID.ToString(CultureInfo.InvariantCulture)),
            Tile("stat_date", Texts._MULTIPL137, Functions.getFormatedAmount(game.gameTurnNumber)),
            Tile("ui_players", Texts._MULTIPL214, Functions.getFormatedAmount(game.playersPlaying)),
            Tile("ui_computer", Texts._MULTIPL9, Functions.getFormatedAmount(Constants.gameTotalCountries - game.playersPlaying)),
            .. extra,
        ];
        return EvenGrid(tiles.Count, tiles);
    }

    /// <summary>The world's settings, side by side.</summary>
    public static Grid Settings()
    {
        List<Widget?> settings =
        [
            Setting("stat_aggressiveness", Texts._sandbox_7, Map.selectedAIAggressiveness(game.worldAIAggressiveness)),
            Setting("ui_clock", Texts._MULTIPL11, Multiplayer.selectedTurnTime(game.worldTurnTime)),
            // The world's own record: the game's scenario may still be that of a local game, or of another world.
            game.worldScenario >= 1
                ? Setting("menu_scenario", Texts._GAMEUPDATE1314, GameModes.selectedGameScenarioText(game.worldScenario))
                : null,
            Setting("stat_victory", Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditions(game.worldWinConditions)),
            Switch("mark_no_wmd", Texts._GAMEUPDATE1213, game.worldRemoveWMD, Texts._GAMEUPDATE1214, Texts._GAMEUPDATE1215),
            Switch("mark_no_united_nations", Texts._united_nations_1, game.worldRemoveUnitedNations, Texts._GAMEUPDATE1217, Texts._GAMEUPDATE1218),
        ];
        settings.RemoveAll(setting => setting is null);
        return EvenGrid(settings.Count, settings);
    }

    public static Row Tile(string icon, string caption, string value) => StatTile(icon, caption, value).On(Theme.PanelSurface);

    // A removal switch holds 1 or less for kept and 2 for removed; any other value is no setting the world knows.
    private static Row? Switch(string icon, string caption, int value, string kept, string removed) => value switch
    {
        <= 1 => Setting(icon, caption, kept),
        2 => Setting(icon, caption, removed),
        _ => null,
    };

    private static Row Setting(string icon, string caption, string value) =>
        Row(Icon(icon, Theme.RowIcon), Captioned(caption, Strong(value).Lines(2)).Grow()).Gap(Theme.Tight).Padded(Theme.Tight).On(Theme.WellSurface);
}
