namespace Quendar;

/// <summary>The one list from which every screen that needs a country takes it.</summary>
public sealed class menuSelectCountry : PickerScreen
{
    private CountryPick pick = null!;
    private Action returnToCaller = null!;

    protected override string Title => Texts._GAMEDETX209;

    protected override Widget Emblem => IsBeforeGame ? Badge("m_land") : PlayerPortrait();

    protected override IEnumerable<Choice> Choices => pick.Offered.Select(id =>
        new Choice(Map.CountryText(id), () => selectCountry(id), Map.CountryImageSprite(id)) { Note = NoteOn(id) });

    private bool IsBeforeGame => pick.Purpose is CountryPurpose.OwnCountry or CountryPurpose.Seat;

    /// <summary>
    /// Opens the picker, which returns to the caller with or without a choice:
    /// <c>menuSelectCountry.OpenFor&lt;showGameSpyCenter&gt;(CountryPick.SpyTarget())</c>.
    /// </summary>
    public static void OpenFor<TCaller>(CountryPick pick)
        where TCaller : Screen, new()
    {
        if (pick.Refusal is { } refusal)
        {
            ShowMessage<TCaller>(refusal);
            return;
        }

        Open<menuSelectCountry>(picker => (picker.pick, picker.returnToCaller) = (pick, () => Open<TCaller>(stopSound: false)));
    }

    protected override void Back() => returnToCaller();

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        Back();
    }

    private string? NoteOn(int id) =>
        IsBeforeGame || pick.Purpose == CountryPurpose.NamedInMessage ? null : Diplomacy.DiplomacyLevelText(game.RelationsX[id]);

    private void selectCountry(int selectedCountryID)
    {
        pick.Take(selectedCountryID);
        returnToCaller();
    }
}
