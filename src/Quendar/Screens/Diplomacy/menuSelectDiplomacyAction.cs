namespace Quendar;

/// <summary>The actions that are open to the player towards the country <c>DCountryID</c>.</summary>
public sealed class menuSelectDiplomacyAction : CardScreen
{
    /// <summary>Where the menu words an action otherwise than the catalogue does.</summary>
    private static readonly Dictionary<DiplomacyAction, TextKey> Labels = new()
    {
        [DiplomacyAction.CeaseFire] = Texts._GAMEUPDATE2331,
        [DiplomacyAction.SourRelations] = Texts._GAMEDETX171,
        [DiplomacyAction.DemandDeclareWar] = Texts._new_option_9,
        [DiplomacyAction.Send5Percent] = Texts._GAMEDETX706,
        [DiplomacyAction.Send10Percent] = Texts._GAMEDETX707,
        [DiplomacyAction.Send20Percent] = Texts._GAMEDETX708,
        [DiplomacyAction.Send35Percent] = Texts._GAMEDETX709,
        [DiplomacyAction.Send50Percent] = Texts._GAMEDETX710,
        [DiplomacyAction.Send75Percent] = Texts._GAMEDETX711,
        [DiplomacyAction.SendAllMoney] = Texts._GAMEDETX489,
    };

    private static readonly Dictionary<DiplomacyAction, DiplomacyFilter> Views = new()
    {
        [DiplomacyAction.ShowAlliances] = DiplomacyFilter.Alliances,
        [DiplomacyAction.ShowWars] = DiplomacyFilter.Wars,
        [DiplomacyAction.ShowStatus] = DiplomacyFilter.All,
    };

    private List<DiplomacyAction> offered = [];

    protected override string Title =>
        IsZombie ? $"{Texts._GAMEDETX286} {Texts._new_update38}" : $"{Texts._relations}: {Map.CountryText(game.DCountryID)}";

    protected override Widget Picture =>
        Portrait(IsZombie ? Map.ZombieSprite : Map.CountryLeaderImageSprite(game.DCountryID), Theme.LargePortrait);

    protected override float CardWidth => offered.Exists(Diplomacy.IsGift) ? Theme.GridCard : Theme.WideCard;

    private static bool IsZombie => GameModes.checkZombie(game.DCountryID);

    public static void OpenTowards(int countryId)
    {
        game.DCountryID = countryId;
        Open<menuSelectDiplomacyAction>();
    }

    /// <summary>Takes an action at once, and opens what follows from it.</summary>
    public static void selectedRelationsAction(DiplomacyAction action)
    {
        if (Views.TryGetValue(action, out var filter))
        {
            showGameDiplomacy.OpenWith(game.DCountryID, filter);
        }
        else if (action == DiplomacyAction.MilitaryAssistance)
        {
            Open<popMilitaryAssistance>();
        }
        else
        {
            var result = PlayerDiplomacy.selectedRelationsAction(action, game.DCountryID);
            if (result.Refusal is { } refusal)
                ShowMessage<menuSelectDiplomacyAction>(refusal);
            else
                Open<showGameDiplomacyResults>(screen => screen.Result = result);
        }
    }

    protected override void OnRefresh()
    {
        game.getTokensInformation();
        offered = PlayerDiplomacy.OfferedTowards(game.DCountryID);
    }

    protected override Widget Body()
    {
        var level = game.RelationsX[game.DCountryID];
        var gifts = offered.FindAll(Diplomacy.IsGift);
        var moves = offered.FindAll(action => !Diplomacy.IsGift(action) && !Views.ContainsKey(action));
        return Column(
            Row(RelationMeter(level), RelationName(level), Spacer(), Note(MoneyLine)),
            offered.Count == 0 ? Message(Texts._diplomacy_nothing_open) : null,
            Section(gifts.Count > 0 ? 3 : 2, moves),
            Section(4, gifts),
            Section(Views.Count, offered.FindAll(Views.ContainsKey)));
    }

    protected override void Back() => Open<showGameDiplomacy>();

    private static Column? Section(int columns, List<DiplomacyAction> actions) =>
        actions.Count == 0 ? null : Column(Divider(), ChoiceGrid(Math.Min(columns, actions.Count), actions.Select(ChoiceOf)));

    private static Choice ChoiceOf(DiplomacyAction action)
    {
        var label = Labels.TryGetValue(action, out var key) ? key : Diplomacy.selectedDiplomacyText(action);
        var price = Diplomacy.MenuPrice(action);
        return new Choice(label, () => selectedRelations(action), Diplomacy.selectedDiplomacyImage(action))
        {
            Note = price is not { } shown ? null
                : Diplomacy.IsGift(action) ? Millions(shown) : $"{Texts._GAMEDETX49}: {Millions(shown)}",
        }.WithInformation(action == DiplomacyAction.ImproveRelations ? Texts._GAMEDETX169 : null);
    }

    private static void selectedRelations(DiplomacyAction action) =>
        popActionInformation.Precede(InformationCard.Of(action), () => selectedRelationsAction(action));
}
