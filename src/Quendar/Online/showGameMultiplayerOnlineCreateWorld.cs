/*
 * Collects the settings for a new online world and asks the server to create it. The choices live
 * in the shared game object rather than in this screen, so the menus opened from the form's rows
 * and the summary here work on the same values. Start checks those choices, sends the request and
 * keeps the wait in a field that the start button reads. An accepted request leads on to the
 * country selection lobby, while a refused one leads back to the online start screen.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>Sets up a new online world, sends it to the server and, once it stands, opens its pre-game lobby.</summary>
public sealed class showGameMultiplayerOnlineCreateWorld : SetUpScreen
{
    /// <summary>
    /// Null until the first request is sent. A finished wait stays here, so readers must test
    /// IsWaiting and not just for null.
    /// </summary>
    private ServerWait? creating;

    protected override string Title => Texts._online_multiplayer;

    protected override Widget Emblem => Badge("icon_multiplayer_create");

    protected override Widget Picture => Spotlight("icon_multiplayer_create");

    protected override Area Area => Area.CreateWorld;

    protected override IEnumerable<Widget?> Actions =>
        [PlainButton(Texts._GAMEDETX51, () => popActionInformation.Explain(InformationCard.CreatingAWorld), "ui_help")];

    /// <summary>
    /// The pattern holds for null as well as for a finished wait, so the button is disabled only
    /// while a request is under way.
    /// </summary>
    protected override Widget MainAction =>
        GoldButton(Texts._start_game, Start, "ui_play").EnabledIf(creating is not { IsWaiting: true });

    // The scenario row is left out: a world always starts from the usual situation.
    protected override IEnumerable<Widget?> Form =>
    [
        menuSelectHumanSelection.OpeningRow(),
        PickerRow("ui_hourglass", Texts._MULTIPL11, Multiplayer.selectedTurnTime(game.selectedTurnTime), selectTurnTime),
        PickerRow("menu_achievements", Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditions(game.selectedWinConditions),
            selectWinConditions),
        PickerRow("mark_password", Texts._MULTIPL14, PasswordState(), setWorldPassword),
    ];

    /// <summary>Whether the world has a password, which is never itself shown.</summary>
    public static string PasswordState() => game.worldPassword == 1 ? Texts._GAMEUPDATE1217 : Texts._GAMEUPDATE1218;

    protected override void OnShown()
    {
        SoundManager.PlayLooping(ScreenSound.OnlineNewWorld);
        game.typeOfGamePlaying = GameType.Online;
        // A count of 0 means there is no sandbox record yet, so one is added before
        // getSandboxInformation reads it below.
        if (game.db.checkForSandbox() == 0)
            game.addSandBoxInformation();
        game.getSandboxInformation();
    }

    protected override void OnRefresh() => OnlineWorldSetup.ChooseSeats(game.playersPlaying);

    protected override Widget Means() => Column(
        Grid(2,
            StatTile("ui_players", Texts._MULTIPL8, game.playersPlaying),
            StatTile("ui_computer", Texts._MULTIPL9, game.AIPlayersSelect),
            ParameterMenu.OpeningRow<menuSelectAIAggressiveness>(),
            ParameterMenu.OpeningRow<menuSelectRemoveWMD>(),
            ParameterMenu.OpeningRow<menuSelectRemoveUnitedNations>()),
        Divider(),
        Summary());

    protected override void Start()
    {
        // Ready gives null when the world may be created. Otherwise its message is shown and the
        // method ends before anything is sent.
        if (OnlineWorldSetup.Ready() is { } refusal)
        {
            ShowMessage(refusal);
            return;
        }
        // The lambda returns createWorldStatus by reference, so the wait works on the game's own
        // field and not on a copy of its value.
        creating = ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerCreateWorld, game => ref game.createWorldStatus)
        {
            Answered = () => Open<showGameMultiplayerOnlineCountriesSelect>(lobby => lobby.Arrive(), stopSound: false),
            Refusals = ServerWait.RefusalsOf<CreateWorldAnswer>(),
            RefusedTo = Open<showGameStartMultiPlayerOnlineScreen>,
        });
        // Redraws now that the wait is stored, so that the start button is drawn disabled.
        Refresh();
    }

    protected override void Back() => OnBackKey();

    protected override void OnBackKey() => Open<showGameStartMultiPlayerOnlineScreen>();

    /// <summary>Everything chosen so far, in the words of the world's settings; nothing until the seats are chosen.</summary>
    private static Widget? Summary()
    {
        if (game.playersPlaying < 1)
            return null;
        var custom = game.Custom;
        // Unset choices become null and are dropped by OfType below. With 4 players, 2 computer
        // seats and nothing else chosen, three lines remain: both counts and the password state.
        string?[] lines =
        [
            Language.Labelled(Texts._MULTIPL8, game.playersPlaying),
            Language.Labelled(Texts._MULTIPL9, game.AIPlayersSelect),
            custom.Profile >= 1 ? Language.Labelled(Texts._sandbox_7, Map.selectedAIAggressiveness(custom.Profile)) : null,
            game.selectedTurnTime >= 1 ? Language.Labelled(Texts._MULTIPL11, Multiplayer.selectedTurnTime(game.selectedTurnTime)) : null,
            game.selectedWinConditions >= 1
                ? Language.Labelled(Texts._GAMEUPDATE1284, Multiplayer.selectedWinConditions(game.selectedWinConditions))
                : null,
            custom.RemoveWmd switch
            {
                CustomParameters.Kept => Language.Labelled(Texts._GAMEUPDATE1213, Texts._GAMEUPDATE1214),
                CustomParameters.Removed => Language.Labelled(Texts._GAMEUPDATE1213, Texts._GAMEUPDATE1215),
                _ => null,
            },
            custom.RemoveUnitedNations switch
            {
                CustomParameters.Kept => Language.Labelled(Texts._united_nations_1, Texts._GAMEUPDATE1217),
                CustomParameters.Removed => Language.Labelled(Texts._united_nations_1, Texts._GAMEUPDATE1218),
                _ => null,
            },
            Language.Labelled(Texts._MULTIPL14, PasswordState()),
        ];
        return Column(
            Name(Texts._GAMEUPDATE1307),
            Column(lines.OfType<string>().Select(line => Text(line))).Gap(Theme.Tight));
    }

    private static void selectTurnTime()
    {
        // Zero means not chosen: Summary leaves the turn time out until a value of 1 or more is
        // stored.
        game.selectedTurnTime = 0;
        Open<menuSelectMultiplayerTurnTime>();
    }

    private static void selectWinConditions()
    {
        // Cleared before the menu opens, so the earlier choice is gone even if the player picks
        // nothing there.
        game.selectedWinConditions = 0;
        Open<menuSelectMultiplayerWinConditions>();
    }

    private static void setWorldPassword()
    {
        // Runs before the popup opens, so it takes effect whether or not a password is then
        // entered.
        OnlineWorldSetup.ChoosePassword(null);
        Open<popMultiplayerSetWorldPassword>();
    }
}
