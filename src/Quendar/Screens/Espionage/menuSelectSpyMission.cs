namespace Quendar;

/// <summary>The missions that the spy centre can send, with their prices.</summary>
public sealed class menuSelectSpyMission : ChoiceMenu
{
    protected override string Title => Texts._choose_mission;

    protected override IEnumerable<Choice?> Choices => PlayerEspionage.OfferedMissions.Select(mission =>
        new Choice(NameOf(mission), () => selectSpyMission(mission), Spy.CheckSpyMissionImage(mission))
        {
            Note = Millions(Spy.CheckSpyMissionCost(mission)),
            IsCurrent = mission == game.selectedSpyMission,
        });

    protected override void OnRefresh() => game.getTokensInformation();

    protected override void Back() => Open<showGameSpyCenter>();

    private static string NameOf(SpyMission mission) =>
        mission == SpyMission.Satellite ? Texts._GAMEDETX673 : Spy.CheckSpyMissionText(mission);

    /// <summary>A mission that is too dear is chosen all the same, with a warning.</summary>
    private static void selectSpyMission(SpyMission mission)
    {
        // JOIN(popActionInformation): with gameHelp on, open the card of the mission instead; its confirm sets selectedSpyMission
        game.selectedSpyMission = mission;
        if (PlayerEspionage.CanAfford(mission))
            Open<showGameSpyCenter>(stopSound: false);
        else
            ShowMessage<showGameSpyCenter>(MessageCode.CannotAfford);
    }
}
