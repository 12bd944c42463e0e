/*
 * Shows the map beside a panel with the figures of the player's country, and lets the player pass
 * the turn. OnRefresh loads the country first and then has the end of the game decided and the map
 * updated, while Build lays the panel out from the country and the game's end status. The button
 * that passes the turn opens either the end screen or the screen that runs the pass.
 */
namespace Quendar;

/// <summary>The home of a game: the map, beside the figures of the player's country.</summary>
public sealed class showGameMainScreen : Screen
{
    /// <summary>
    /// One view serves the screen for its whole life, as Build puts this same instance into each
    /// layout. The wide left padding keeps the map clear of the side panel.
    /// </summary>
    private readonly MapView map = new() { Padding = new Insets(Theme.SidePanelWidth + Theme.Roomy, Theme.Gap, 0, Theme.Gap) };

    protected override Area Area => Area.MainScreen;

    protected override string Announcement =>
        Language.List([Map.CountryText(PlayerCountry.PlayerID), Functions.showGameDate(PlayerCountry.TurnPass)]);

    /// <summary>Passes the turn, or leads to the end screen once the game is over.</summary>
    internal static Button PassTurnButton() => GoldButton(Texts._GAMEBUTTON8, passTurnClicked, "menu_pass_turn");

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.MainScreen);

    protected override void OnRefresh()
    {
        // The verdict and the infection are those of the player in X.
        LoadPlayerCountry();
        // The answer is not used here; passTurnClicked asks again and acts on it.
        Player.DecideGameEnd();
        game.getZombiesData();
        map.Shown();
    }

    protected override Widget Build()
    {
        var player = PlayerCountry;
        return Stack(
            map,
            SidePanel(
                Row(Portrait(player.PlayerID, Theme.LargePortrait), Heading(Map.CountryText(player.PlayerID)).Lines(3).Grow()),
                Divider(),
                StatRow("stat_date", Texts._GAMEDETX345, Functions.showGameDate(player.TurnPass)),
                StatRow("stat_money", Texts._money, Functions.Millions(player.Money)),
                StatRow("stat_civilians", Texts._GAMEDETX2, Functions.getFormatedAmountLong(player.Civilians)),
                StatRow("stat_rebels", Texts._GAMEDETX3, Functions.getFormatedAmountLong(player.Rebels)),
                StatRow("stat_land", Texts._rpland, Functions.SquareKilometres(Map.CountryLandMassX(player.PlayerID))),
                Spacer(),
                game.GameEndStatus == GameEnd.Playing ? Note(Texts._map_hint) : Message(Texts._game_is_over).Tinted(Theme.Accent),
                GameMenuButton().MinHeight(Theme.LargeIcon),
                PassTurnButton()));
    }

    protected override void OnBackKey() => Open<showGameStartScreen>();

    private static void passTurnClicked()
    {
        // Decided afresh at the click, so that a game that is over leads to its end screen instead
        // of running another turn.
        if (Player.DecideGameEnd())
            Open<showGameEnd>();
        else
            Open<showGamePassTurn>();
    }
}
