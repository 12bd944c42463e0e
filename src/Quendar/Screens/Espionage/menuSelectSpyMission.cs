namespace Quendar;

/// <summary>The missions that the spy centre can send, with their prices.</summary>
public sealed class menuSelectSpyMission : ChoiceMenu
{
    protected override string Title => Texts._choose_mission;

    protected override Widget Picture => Icon("menu_spy_centre", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices => PlayerEspionage.OfferedMissions.Select(mission =>
        new Choice(NameOf(mission), () => selectSpyMission(mission), Spy.CheckSpyMissionImage(mission))
        {
            Note = Millions(Spy.CheckSpyMissionCost(mission)),
            IsCurrent = mission == game.selectedSpyMission,
        }.WithInformation(Spy.CheckSpyMissionText(mission)));

    protected override void OnRefresh() => game.getTokensInformation();

    protected override void Back() => Open<showGameSpyCenter>();

    private static string NameOf(SpyMission mission) =>
        mission == SpyMission.Satellite ? Texts._GAMEDETX673 : Spy.CheckSpyMissionText(mission);

    private static void selectSpyMission(SpyMission mission) => popActionInformation.Precede(
        InformationCard.Of(mission), () => Choose(mission, warn: false),
        atOnce: () => Choose(mission, !PlayerEspionage.CanAfford(mission)));

    /// <summary>A mission that is too dear is chosen all the same. The card has shown the price, so needs no warning.</summary>
    private static void Choose(SpyMission mission, bool warn)
    {
        game.selectedSpyMission = mission;
        if (warn)
            ShowMessage<showGameSpyCenter>(MessageCode.CannotAfford);
        else
            Open<showGameSpyCenter>(stopSound: false);
    }
}
