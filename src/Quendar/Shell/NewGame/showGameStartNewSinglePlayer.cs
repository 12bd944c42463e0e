/*
 * Lets the player set up a single game and start it. The choices live in game and not in this
 * form, so the form can be left for a picker and opened again without losing them. Start lets
 * SinglePlayerSetup check them: a refusal is shown as a message, and null leads on to the loading
 * screen, which builds the world.
 */
namespace Quendar;

/// <summary>Sets up a single game: the choices, beside the mode's parameters and what the country starts with.</summary>
public sealed partial class showGameStartNewSinglePlayer : SetUpScreen
{
    protected override string Title => Texts._hot_seat_game2;

    protected override Widget Emblem => Badge("menu_new_game");

    protected override IEnumerable<Widget?> Actions =>
        [PlainButton(Texts._open_world_military_power, Open<showGameWorldStatistics>, "menu_statistics")];

    protected override Widget Picture =>
        Spotlight(HasCountry ? Portrait(game.selectedCountryDone, PictureSize) : Icon("menu_map", PictureSize));

    /// <summary>
    /// A null stands for a row that SinglePlayerSetup does not ask for with the present choices.
    /// The country row is there in both cases, with a general picture and text until a country is
    /// chosen.
    /// </summary>
    protected override IEnumerable<Widget?> Form =>
    [
        HasCountry
            ? CountryRow(Map.CountryImageSprite(game.selectedCountryDone), Map.CountryText(game.selectedCountryDone))
            : CountryRow("m_land", Texts._MULTIPL47),
        PickerRow(
            GameModes.selectedGameModeImage(game.selectedModeDone), Texts._GAMEUPDATE2035,
            GameModes.selectedGameModeText(game.selectedModeDone), Open<menuSelectMode>),
        SinglePlayerSetup.AsksDifficulty ? menuSelectDifficulty.OpeningRow() : null,
        SinglePlayerSetup.AsksScenario ? menuSelectScenario.OpeningRow() : null,
    ];

    /// <summary>The scenario's row takes some of the picture's room.</summary>
    private static float PictureSize => SinglePlayerSetup.AsksScenario ? Theme.TileHeight : Theme.HeroIcon;

    private static bool HasCountry => CountryId.IsCountry(game.selectedCountryDone);

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.NewSinglePlayer);

    /// <summary>
    /// Clears only the country and the difficulty; the mode is left as it was. Doing this on each
    /// return from a picker would wipe out what had just been picked.
    /// </summary>
    protected override void OnFirstShown() => (game.selectedCountryDone, game.selectedDifficultyDone) = (0, DifficultyLevel.None);

    protected override void OnRefresh() => SinglePlayerSetup.LoadChoices();

    protected override void Back() => Open<showGameStartSinglePlayerScreen>();

    protected override void Start() => startSinglePlayerGame();

    /// <summary>
    /// The type argument names this form as the place the picker returns to, with or without a
    /// choice.
    /// </summary>
    private static Button CountryRow(string picture, string text) => PickerRow(
        picture, Texts._leader_countryname, text,
        () => menuSelectCountry.OpenFor<showGameStartNewSinglePlayer>(CountryPick.OwnCountry()));

    private static void startSinglePlayerGame()
    {
        if (SinglePlayerSetup.Start() is { } refusal)
            ShowMessage(refusal);
        else
            showGameStartNewLoading.StartGame();
    }
}
