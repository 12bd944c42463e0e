/*
 * Shows the actions that PlayerDiplomacy offers towards game.DCountryID, grouped by kind, and
 * carries out the one pressed. OnRefresh fills the list from which Body builds its sections. A
 * press goes through popActionInformation to selectedRelationsAction, which opens a list, opens
 * the weapons popup, or performs the action and shows its result or refusal. DCountryID must be
 * set before the menu opens, as OpenTowards does.
 */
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
    };

    /// <summary>
    /// Actions that only open the diplomacy list with a filter. KindOf and ColumnsFor both read
    /// this table, so an entry added here also joins the section of views and widens its row.
    /// </summary>
    private static readonly Dictionary<DiplomacyAction, DiplomacyFilter> Views = new()
    {
        [DiplomacyAction.ShowAlliances] = DiplomacyFilter.Alliances,
        [DiplomacyAction.ShowWars] = DiplomacyFilter.Wars,
        [DiplomacyAction.ShowStatus] = DiplomacyFilter.All,
    };

    /// <summary>
    /// Empty until the first refresh. CardWidth and Body read the same list, so the width suits the
    /// sections shown.
    /// </summary>
    private List<DiplomacyAction> offered = [];

    protected override string Title =>
        IsZombie ? Texts._conquered_by_zombies : Language.Labelled(Texts._relations, Map.CountryText(game.DCountryID));

    protected override Widget Picture =>
        Portrait(IsZombie ? Map.ZombieSprite : Map.CountryLeaderImageSprite(game.DCountryID), Theme.LargePortrait);

    protected override float CardWidth => offered.Exists(Diplomacy.IsGift) ? Theme.GridCard : Theme.WideCard;

    private static bool IsZombie => GameModes.checkZombie(game.DCountryID);

    public static void OpenTowards(int countryId)
    {
        // Set first, because the title, the portrait and the offered actions are all read from it.
        game.DCountryID = countryId;
        Open<menuSelectDiplomacyAction>();
    }

    /// <summary>Takes an action at once, and opens what follows from it.</summary>
    public static void selectedRelationsAction(DiplomacyAction action)
    {
        // Views and military assistance have screens of their own; only the remaining actions are
        // carried out by PlayerDiplomacy here.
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
        var hasGifts = offered.Exists(Diplomacy.IsGift);
        return Column(
            Row(RelationMeter(level), RelationName(level), Spacer(), Note(MoneyLine)),
            offered.Count == 0 ? Message(Texts._diplomacy_nothing_open) : null,
            Column(Runs(offered).Select(run => Section(ColumnsFor(run[0], hasGifts), run))));
    }

    protected override void Back() => Open<showGameDiplomacy>();

    /// <summary>
    /// A short run gets no empty columns: two gifts give Math.Min(4, 2), so two columns.
    /// </summary>
    private static Column Section(int columns, List<DiplomacyAction> actions) =>
        Column(Divider(), ChoiceGrid(Math.Min(columns, actions.Count), actions.Select(ChoiceOf)));

    /// <summary>The actions in the order of the menu, cut wherever the gifts or the views begin or end.</summary>
    private static IEnumerable<List<DiplomacyAction>> Runs(List<DiplomacyAction> actions)
    {
        var run = new List<DiplomacyAction>();
        foreach (var action in actions)
        {
            // The first action stands for the whole run, since only actions of its kind are added.
            // The list is not sorted: kinds 1, 1, 0, 2 give three runs, and kinds 0, 1, 0 give
            // three as well.
            if (run.Count > 0 && KindOf(run[0]) != KindOf(action))
            {
                yield return run;
                run = [];
            }
            run.Add(action);
        }
        // No change of kind follows the last run, so it is handed out here. The check keeps an
        // empty list from giving an empty run, on which run[0] in Body would throw.
        if (run.Count > 0)
            yield return run;
    }

    /// <summary>
    /// Gifts are 1, views 2 and the rest 0. The numbers only tell kinds apart and set no order.
    /// </summary>
    private static int KindOf(DiplomacyAction action) => Diplomacy.IsGift(action) ? 1 : Views.ContainsKey(action) ? 2 : 0;

    /// <summary>
    /// Gifts stand four to a row and the views all in one. Other actions stand three to a row when
    /// the menu also has gifts, otherwise two.
    /// </summary>
    private static int ColumnsFor(DiplomacyAction action, bool hasGifts) => KindOf(action) switch
    {
        1 => 4,
        2 => Views.Count,
        _ => hasGifts ? 3 : 2,
    };

    private static Choice ChoiceOf(DiplomacyAction action)
    {
        // A gift is worded by GiftName, even if Labels had an entry for it; the catalogue's text
        // is used last.
        var label = Diplomacy.IsGift(action) ? Diplomacy.GiftName(action)
            : Labels.TryGetValue(action, out var key) ? key : Diplomacy.selectedDiplomacyText(action);
        // Null means that no price is shown. A gift shows the bare amount, another action the
        // amount behind a label.
        var price = Diplomacy.MenuPrice(action);
        return new Choice(label, () => selectedRelations(action), Diplomacy.selectedDiplomacyImage(action))
        {
            Note = price is not { } shown ? null
                : Diplomacy.IsGift(action) ? Millions(shown) : Language.Labelled(Texts._GAMEDETX49, Millions(shown)),
        }.WithInformation(action == DiplomacyAction.ImproveRelations ? Texts._GAMEDETX169 : null);
    }

    /// <summary>
    /// The action is handed over as a callback, so the information card comes before it takes
    /// effect.
    /// </summary>
    private static void selectedRelations(DiplomacyAction action) =>
        popActionInformation.Precede(InformationCard.Of(action), () => selectedRelationsAction(action));
}
