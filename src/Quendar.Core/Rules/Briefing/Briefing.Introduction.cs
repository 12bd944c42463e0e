/*
 * Builds the briefing that Compose returns on turn 1, when IsFirstTurn holds. Introduction picks a
 * title and lines by the mode of the player in X, and Introduce turns them into a Briefing with
 * the advice on passing the turn at the end. Modes without an arm get the standard text, whose
 * first line comes from Goal. The zombie and UFO arms read country data from the game's context,
 * so Prepare must have run before.
 */
namespace Quendar.Core;

// The first turn's briefing, which explains the mode.
public sealed partial class Briefing
{
    /// <summary>
    /// The constant is a fraction and the text wants a percentage: 0.25 would become 25. The format
    /// at its use rounds to a whole number.
    /// </summary>
    private const float WarPercent = Constants.reductionInCaseOfWar * 100;

    private static BriefingLine HowToAct => new("ui_menu", Texts._game_instructions481);

    private static BriefingLine HowToPass => new("menu_pass_turn", Texts._game_instructions482);

    /// <summary>
    /// Each arm gives only its own lines and leaves HowToPass to Introduce. The spectator arm omits
    /// HowToAct as well, so its briefing ends with the ranking and victory lines and then the
    /// advice on passing.
    /// </summary>
    private static Briefing Introduction() => game.X.Mode switch
    {
        GameMode.Zombies => Introduce(Texts._GAMEUPDATE2009,
            new("icon_zombies_mode", Texts._GAMEUPDATE2010.With(("countryName", game.zombiesCountries))),
            new("stat_date", Texts._cure_needs_turns.Counting(CureTurn)),
            new("stat_defence", Texts._new_update31),
            HowToAct),
        GameMode.Ufo => Introduce(Texts._GAMEUPDATE2027,
            new("icon_ufo_mode", Texts._GAMEUPDATE2028.Naming(game.ufoCountryID)),
            new("u_robots", Texts._GAMEUPDATE2029),
            new("stat_victory", Texts._GAMEUPDATE2030),
            HowToAct),
        GameMode.UltimateStrategy => Introduce(Texts._GAMEUPDATE2004,
            new("stat_victory", Texts._GAMEUPDATE2036),
            new("menu_weapons", Texts._GAMEUPDATE2037),
            new("menu_diplomacy", Texts._GAMEUPDATE2038),
            new("stat_budget", Texts._GAMEUPDATE2039),
            new("stat_expenses", Texts._GAMEUPDATE2040.With(("reductionInCaseOfWar", $"{WarPercent:0}"))),
            new("menu_war_room", Texts._GAMEUPDATE2041),
            HowToAct),
        GameMode.Presidential => Introduce(Texts._GAMEUPDATE2005,
            new("menu_elections", Texts._GAMEUPDATE2044),
            new("stat_civilians", Texts._GAMEUPDATE2045),
            HowToAct),
        GameMode.Spectator => Introduce(Texts._GAMEUPDATE2006,
            new("ui_eye", Texts._GAMEUPDATE2022),
            new("ui_computer", Texts._GAMEUPDATE2023),
            new("menu_news", Texts._GAMEUPDATE2024),
            new("menu_ranking", Texts._GAMEUPDATE2025),
            new("stat_victory", Texts._GAMEUPDATE2026)),
        _ => Introduce(Texts._MAINPAGE100,
            new("stat_victory", Goal),
            new("menu_economy", Texts._MAINPAGE102),
            new("menu_diplomacy", Texts._MAINPAGE103),
            HowToAct),
    };

    /// <summary>How the game is won: an online world by its win condition, any other game by being the last one standing.</summary>
    private static string Goal => game.typeOfGamePlaying != GameType.Online
        ? Texts._game_instructions477
        : WinCondition.Of(game.worldWinConditions) switch
        {
            { IsByScore: true } rule => Texts._online_goal_score.Counting(rule.Turn),
            { Conquests: WinCondition.AllOthers } => Texts._online_goal_continent,
            { IsByConquest: true } rule => Texts._online_goal_conquests.Counting(rule.Conquests),
            { IsLastStanding: true } => Texts._online_goal_last_standing,
            _ => Texts._game_instructions477,
        };

    /// <summary>
    /// Appends HowToPass after the given lines, so an arm that listed it too would show it twice.
    /// Situation, Heading and VoteCall keep their defaults, empty or null.
    /// </summary>
    private static Briefing Introduce(string title, params IEnumerable<BriefingLine> lines) =>
        new() { Title = title, Lines = [.. lines, HowToPass] };
}
