/*
 * Lets a screen ask for one country and takes the player back to it afterwards. OpenFor is given a
 * CountryPick, which carries the purpose, the countries on offer and the step that takes the
 * chosen one. The purpose decides the subtitle, the emblem and whether relations are noted.
 * Choosing hands the id to the pick and then reopens the caller; Back reopens it with nothing
 * taken.
 */
namespace Quendar;

/// <summary>The one list from which every screen that needs a country takes it.</summary>
public sealed class menuSelectCountry : PickerScreen
{
    private const int MostTiles = 10;
    private const int TilesInARow = 5;

    /// <summary>
    /// Both fields stay null until the action in OpenFor fills them, so the picker must be opened
    /// through that method.
    /// </summary>
    private CountryPick pick = null!;
    private Action returnToCaller = null!;

    protected override string Title => Texts._GAMEDETX209;

    protected override string? Subtitle => pick.Purpose switch
    {
        CountryPurpose.SpyTarget => Texts._pick_spy_target,
        CountryPurpose.WarTarget => Texts._pick_war_target,
        CountryPurpose.ResolutionTarget => Texts._pick_resolution_target,
        _ => null,
    };

    protected override Widget Emblem => IsBeforeGame ? Badge("m_land") : PlayerPortrait();

    protected override IEnumerable<Choice> Choices => pick.Offered.Select(id =>
        new Choice(Map.CountryText(id), () => selectCountry(id), Map.CountryImageSprite(id)) { Note = NoteOn(id) });

    protected override int MostColumns => ShowsRelations ? 5 : base.MostColumns;

    /// <summary>
    /// Relations are noted for picks made during play, except for a country named in a message. A
    /// SpyTarget pick shows them, for example, and a Seat pick does not.
    /// </summary>
    private bool ShowsRelations => !IsBeforeGame && pick.Purpose != CountryPurpose.NamedInMessage;

    private bool IsBeforeGame => pick.Purpose is CountryPurpose.OwnCountry or CountryPurpose.Seat;

    /// <summary>
    /// Opens the picker, which returns to the caller with or without a choice:
    /// <c>menuSelectCountry.OpenFor&lt;showGameSpyCenter&gt;(CountryPick.SpyTarget())</c>.
    /// </summary>
    public static void OpenFor<TCaller>(CountryPick pick)
        where TCaller : Screen, new()
    {
        // A pick that carries a refusal never opens the list: its message is shown for the caller
        // instead.
        if (pick.Refusal is { } refusal)
        {
            ShowMessage<TCaller>(refusal);
            return;
        }

        Open<menuSelectCountry>(picker => (picker.pick, picker.returnToCaller) = (pick, () => Open<TCaller>(stopSound: false)));
    }

    /// <summary>A handful of targets would be lost on a page made for 54, so each gets a tile.</summary>
    protected override Widget Body()
    {
        // Ten countries still get tiles, in two rows of five, and eleven go to the base layout.
        // Seven make a row of five and a centred row of two.
        if (pick.Offered.Count > MostTiles)
            return base.Body();
        var rows = pick.Offered.Chunk(TilesInARow)
            .Select(ids => Row(ids.Select(TileOf)).Items(Align.Stretch).Justified(Align.Center));
        return ScrollOrFill(Column(rows).Justified(Align.Center));
    }

    protected override void Back() => returnToCaller();

    protected override void OnBackKey()
    {
        // The caller is reopened with stopSound false, so the sound has to be stopped here.
        SoundManager.StopSound();
        Back();
    }

    private Button TileOf(int id)
    {
        var face = Panel(
            Portrait(id, 2 * Theme.TileIcon),
            Name(Map.CountryText(id)).Centred(),
            RelationMeter(game.RelationsX[id]),
            RelationName(game.RelationsX[id]).Centred());
        // A fifth of the wide content, less a gap, lets five tiles stand in a row.
        return Clickable(face.Items(Align.Center), () => selectCountry(id)).Width(Theme.WideContent / TilesInARow - Theme.Roomy);
    }

    private string? NoteOn(int id) => ShowsRelations ? Diplomacy.DiplomacyLevelText(game.RelationsX[id]) : null;

    private void selectCountry(int selectedCountryID)
    {
        // The pick takes the id first, so that the caller opens with the choice already made.
        pick.Take(selectedCountryID);
        returnToCaller();
    }
}
