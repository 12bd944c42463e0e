/*
 * Leads to the areas and services of the game through two tables of MenuEntry. Tiles and Entries
 * show the rows that are on offer, and choosing one runs its reset, if it has one, before its
 * screen opens. Back uses the Areas table the other way round: it finds the row for
 * game.showScreenNumber and opens its screen without the reset, so the choices made there are
 * kept. The back key goes to the main screen instead.
 */
using Option = Quendar.Core.GameMenuOption;

namespace Quendar;

/// <summary>The game menu, which leads to every area of the game and back to the one the player came from.</summary>
public sealed class menuSelectMain : HubScreen
{
    protected override string Title => Texts.app_name;

    protected override string Subtitle => Texts._GAMEUPDATE1005;

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Tiles =>
        Areas.Where(entry => entry.IsOffered).Select(entry => Tile(entry.Icon, entry.Text, entry.Choose));

    protected override IEnumerable<Widget?> Entries =>
        Services.Where(entry => entry.IsOffered).Select(entry => MenuButton(entry.Icon, entry.Text, entry.Choose));

    protected override Widget MainAction => showGameMainScreen.PassTurnButton();

    /// <summary>
    /// The table is built afresh on each read. This matters for the war room's reset, as
    /// game.WarOrder.Clear binds the order object of that moment, and a static field would stay
    /// bound to the first one. A row needs ReturnsTo if Back is to find it; those without it, such
    /// as News, can only be chosen.
    /// </summary>
    private static MenuEntry[] Areas =>
    [
        new(Option.MainScreen, "menu_map", Texts._game_instructions54, Open<showGameMainScreen>),

        new(Option.WarRoom, "menu_war_room", Texts._war_room, showGameWarRoom.OpenOnAttacks, game.WarOrder.Clear)
        {
            ReturnsTo = Area.WarRoom,
        },

        new(Option.Diplomacy, "menu_diplomacy", Texts._relations, Open<showGameDiplomacy>, () => showGameDiplomacy.SetView())
        {
            ReturnsTo = Area.Diplomacy,
        },

        new(Option.SpyCenter, "menu_spy_centre", Texts._spy_center, Open<showGameSpyCenter>, showGameSpyCenter.ClearOrder)
        {
            ReturnsTo = Area.SpyCenter,
        },

        new(Option.Weapons, "menu_weapons", Texts._GAMEBUTTON6, Open<showGameBuyWeapons>) { ReturnsTo = Area.Weapons },

        new(Option.Technology, "menu_technology", Texts._technology, Open<showGameTechnologyScreen>)
        {
            ReturnsTo = Area.Technology,
        },

        new(Option.Economy, "menu_economy", Texts._GAMEBUTTON7, showGameEconomy.showRegionSelection) { ReturnsTo = Area.Economy },

        new(Option.UnitedNations, "menu_united_nations", Texts._united_nations_1, Open<showGameUnitedNations>,
            UnitedNations.ClearRequest) { ReturnsTo = Area.UnitedNations },

        new(Option.News, "menu_news", Texts._news, showGameNewsEconomy.showAllCountriesData),

        new(Option.RanksAndPower, "menu_ranking", Texts._game_instructions49, Open<showGameRanksAndPower>)
        {
            ReturnsTo = Area.RanksAndPower,
        },

        new(Option.WorldMissions, "menu_missions", Texts._GAMEUPDATE1446, Open<showGameWorldMissions>),

        new(Option.PrisonersOfWar, "menu_prisoners", Texts._GAMEUPDATE2356, () => Open<showGamePoW>(showGamePoW.FirstView)),

        new(Option.PresidentialElection, "menu_elections", Texts._GAMEUPDATE2049, OpenBallot),
    ];

    /// <summary>
    /// Sharing.CanInvite is asked on each read, and a false answer leaves the Invite row with
    /// nothing to open, which hides it. Back searches only Areas, so it never leads to one of these
    /// rows.
    /// </summary>
    private static MenuEntry[] Services =>
    [
        new(Option.Save, "ui_save", Texts._MULTIPL159, Open<popSaveGame>),
        new(Option.Load, "ui_load", Texts._MULTIPL160, Open<popLoadGame>),
        new(Option.Options, "ui_options", Texts._game_instructions80, Open<showGamePackages>),
        new(Option.Settings, "ui_settings", Texts._game_settings, Open<showGameSettings>),
        new(Option.Achievements, "menu_achievements", Texts._achievements1, Open<showAchievementsScreen>),
        new(Option.Screenshot, "ui_screenshot", Texts._takescreenshot, TakeScreenshot),
        new(Option.Invite, "menu_invite", Texts._allies2, Sharing.CanInvite ? Invite : null),
        new(Option.Tutorial, "menu_tutorial", Texts._tutorial, Links.Tutorial),
        new(Option.Instructions, "menu_instructions", Texts._instructions, Links.Instructions),
        new(Option.Community, "menu_community", Texts._give_googleplus, Links.Chat),
    ];

    protected override void OnRefresh() => PassTurnProcess.LoadHumanOnTurn();

    protected override void Back() => goBackToScreen();

    protected override void OnBackKey() => Open<showGameMainScreen>();

    private static void goBackToScreen()
    {
        // The test for Area.None keeps rows without a return area from matching when
        // showScreenNumber is None itself. If no row matches, or the one found has nothing to
        // open, the main screen opens.
        var former = Array.Find(Areas, entry => entry.ReturnsTo != Area.None && entry.ReturnsTo == game.showScreenNumber);
        (former?.Open ?? Open<showGameMainScreen>)();
    }

    private static void OpenBallot()
    {
        // No row of Areas returns to PresidentialElection, so with this value set, the menu's Back
        // leads to the main screen.
        game.showScreenNumber = Area.PresidentialElection;
        popActionInformation.OpenBallot();
    }

    private static void Invite()
    {
        // Leaves the menu first, so that the player is back on the former screen when the
        // invitation is made.
        goBackToScreen();
        Sharing.Invite();
    }

    private static void TakeScreenshot()
    {
        // The main screen has to be opened before the picture is taken, as the picture is meant to
        // show the game and not this menu.
        Open<showGameMainScreen>();
        Sharing.Screenshot();
    }
}
