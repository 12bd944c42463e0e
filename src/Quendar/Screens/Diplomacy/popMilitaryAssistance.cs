/*
 * Shows a text field for each kind of weapon and sends the entered numbers to game.DCountryID. The
 * typed text is kept in entered; SubmitData parses and sends it, then sets the two flags from
 * which Body shows the outcome.
 */
using System.Globalization;

namespace Quendar;

/// <summary>Gives chosen numbers of weapons to the country <c>DCountryID</c>. It stays open, so that more can be sent.</summary>
public sealed class popMilitaryAssistance : CardScreen
{
    private const string NoUnits = "0";

    /// <summary>
    /// Indexed by the place of a kind in MilitaryAssistance.Kinds, the order in which the counts
    /// are also passed to Send.
    /// </summary>
    private readonly string[] entered = new string[MilitaryAssistance.Kinds.Count];
    private bool wasSent;
    private bool isUnreadable;

    protected override string Title => Language.Labelled(Texts._GAMEUPDATE1260, Map.CountryText(game.DCountryID));

    protected override Widget Picture => Flag(game.DCountryID, Theme.LargePortrait);

    protected override float CardWidth => Theme.WideCard;

    protected override IEnumerable<Widget?> Buttons => [PlainButton(Texts._close, Back), GoldButton(Texts._send, SubmitData)];

    protected override void OnShown()
    {
        // A new array holds nulls, and a popup shown again would still hold old numbers and
        // outcomes, so both are reset here.
        Array.Fill(entered, NoUnits);
        wasSent = isUnreadable = false;
    }

    protected override Widget Body() => Column(
        Grid(2, MilitaryAssistance.Kinds.Select(UnitLine)),
        isUnreadable ? Outcome(Texts._diplomacy_whole_numbers, isGood: false).Centred() : null,
        wasSent ? Outcome(Texts._military_assistance_sent, isGood: true).Centred() : null);

    protected override void Back() => Open<showGameDiplomacy>();

    /// <summary>
    /// Gives null for empty text, for anything but a whole number and for one beyond the range of
    /// int. Spaces around the number and a leading sign are accepted.
    /// </summary>
    private static int? CountIn(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out var count) ? count : null;

    private Row UnitLine(Unit unit, int kind)
    {
        var name = unit.Name;
        var stock = StatRow(Weapons.UnitImage(unit), name, Functions.getFormatedAmountLong(PlayerCountry[unit]));
        var field = Field(entered[kind], text => entered[kind] = text).With(box => box.Submitted = SubmitData);
        return Row(stock.Grow(3), field.Spoken(Texts._number_of_units.With(("units", name))).Grow(2))
            .Padded(Theme.Tight).On(Theme.WellSurface);
    }

    private void SubmitData()
    {
        var counts = entered.Select(CountIn).OfType<int>().ToList();
        // OfType drops the nulls, so a shorter list means that some field could not be read. Of
        // five fields with 3, 0, x, 1 and 0, four counts remain and nothing is sent: default then
        // gives false and no refusal, and Body shows only the warning.
        isUnreadable = counts.Count < entered.Length;
        (wasSent, var refusal) = isUnreadable ? default : MilitaryAssistance.Send(game.DCountryID, counts);
        if (refusal is { } message)
        {
            // Returning here keeps the entered numbers, so the player can change them.
            ShowMessage(message);
            return;
        }

        if (wasSent)
        {
            // Zeros come back only after a successful sending, so pressing the button again does
            // not send the same weapons twice; unreadable text stays to be corrected.
            Array.Fill(entered, NoUnits);
            SoundManager.PlaySoundThread(Sound.GetRelationsSoundByOP(RelationsEvent.ForcesSent), looping: true);
        }

        Refresh();
    }
}
