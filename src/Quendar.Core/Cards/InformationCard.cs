using static Quendar.Core.Texts;

namespace Quendar.Core;

/// <summary>
/// A page of the game's manual, in the current language. Its lines are fixed texts that quote the balance, so a change
/// to a rule is also a change to its card.
/// </summary>
/// <param name="Title">What kind of thing is explained.</param>
/// <param name="Emblem">The sprite of that kind.</param>
/// <param name="Subject">The thing itself.</param>
/// <param name="Picture">The sprite of the thing.</param>
public sealed partial record InformationCard(
    string Title, string Emblem, string Subject, string Picture, IReadOnlyList<CardLine> Lines)
{
    /// <summary>The country that the action is aimed at, or 0.</summary>
    public int Target { get; init; }

    /// <summary>In millions; 0 for what is free.</summary>
    public int Price { get; init; }

    /// <summary>The chance of re-election in per cent, on the ballot alone.</summary>
    public int? Approval { get; init; }

    public static InformationCard WorldMissions => new(_GAMEUPDATE1446, "icon_main", _GAMEUPDATE1031, "icon_missions",
    [
        _GAMEUPDATE1048, _GAMEUPDATE1049, _GAMEUPDATE1050, _GAMEUPDATE1051,
        Head(_GAMEUPDATE1411), _GAMEUPDATE1417, _GAMEUPDATE1418, _GAMEUPDATE1419,
    ]);

    public static InformationCard Ballot => Of(GameMode.Presidential) with
    {
        Title = GameModes.selectedGameModeText(GameMode.Presidential),
        Emblem = "icon_envelope",
        Subject = _GAMEUPDATE2049,
        Approval = Elections.Chance,
        Lines =
        [
            Head(_GAMEUPDATE2046), _GAMEUPDATE2045,
            _GAMEUPDATE2047.With(("chancesToWinElection", Functions.getFormatedAmount(Elections.Chance))),
            _GAMEUPDATE2050.With(("termTurnsLeft", Functions.getFormatedAmount(game.Custom.TermLeft))),
        ],
    };

    public static InformationCard Of(SpyMission mission) =>
        new(_GAMEUPDATE2064, "icon_spy", Spy.CheckSpyMissionText(mission), Spy.CheckSpyMissionImage(mission), LinesOf(mission))
        {
            Target = game.targetCountry,
            Price = Spy.CheckSpyMissionCost(mission),
        };

    public static InformationCard Of(ResolutionType type) => new(
        _united_nations_1, "icon_united_nations", UnitedNations.requestTypeText1(type), UnitedNations.requestTypeImage(type),
        LinesOf(type))
    {
        Target = UnitedNations.CountryOf(game.targetCountry),
        Price = UnitedNations.Price,
    };

    public static InformationCard Of(WarOperation operation) => new(
        _GAMEUPDATE2065, "icon_war", War.warOperationTypeText(operation), War.warOperationTypeImage(operation),
        LinesOf(operation))
    {
        Target = game.targetCountry,
        Price = operation == WarOperation.Hurricane ? Constants.WeatherControlCost : 0,
    };

    public static InformationCard Of(DiplomacyAction action) => new(
        _GAMEUPDATE2054, "icon_diplomacy", Diplomacy.selectedDiplomacyText(action), Diplomacy.selectedDiplomacyImage(action),
        LinesOf(action))
    {
        Target = game.DCountryID,
        Price = Diplomacy.selectedDiplomacyCost(action),
    };

    public static InformationCard Of(GameMode mode) => new(
        _GAMEUPDATE2035, "world_icon", GameModes.selectedGameModeText(mode), GameModes.selectedGameModeImage(mode),
        LinesOf(mode));

    public static InformationCard Of(GameOption option) => new(
        GamePackages.selectedPackageTitleText(option), "icon_extra", GamePackages.selectedPackageOptionText(option),
        GamePackages.selectedPackageImage(option), LinesOf(option));

    public static InformationCard Of(EditorHelp help) => help == EditorHelp.Alliances
        ? OfEditor(
            _scenario_help_alliances,
            [_GAMEUPDATE1227, _GAMEUPDATE1514, _GAMEUPDATE1515, _GAMEUPDATE1516, _GAMEUPDATE1533, _GAMEUPDATE1534])
        : OfEditor(_scenario_help_relations, [_GAMEUPDATE1227, _GAMEUPDATE1553, _GAMEUPDATE1554]);

    private static InformationCard OfEditor(string subject, CardLine[] lines) =>
        new(_GAMEUPDATE2066, "flagleaderred", subject, "game_difficulty_risk", lines);

    private static CardLine Head(string text) => new(text, IsHeading: true);
}
