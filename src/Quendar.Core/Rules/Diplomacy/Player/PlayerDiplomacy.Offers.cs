/*
 * Decides which actions the menu lists towards a country. OfferedTowards loads both countries into
 * the shared slots, then runs each action of MenuOrder through IsOffered, which reads those slots
 * and the game's options. Being listed does not mean that an action can be paid for:
 * selectedRelationsAction checks the price and earlier dealings when one is chosen.
 */
using static Quendar.Core.DiplomacyAction;

namespace Quendar.Core;

// Which actions are open to the player.
public static partial class PlayerDiplomacy
{
    /// <summary>
    /// An action missing from this list is not offered, whatever IsOffered says of it.
    /// MilitaryAssistance needs its full name because the class of that name would be found first.
    /// </summary>
    private static readonly DiplomacyAction[] MenuOrder =
    [
        CeaseFire, DeclareWar, Threaten, ImproveRelations, SignPeace, SignAlliance, BreakAlliance, BreakPeace, SourRelations,
        Send5Percent, Send10Percent, Send20Percent, Send35Percent, Send50Percent, Send75Percent, SendAllMoney,
        SendMilitaryAid, AskForHelp, GiveIndependence, Rebuild, TradeEmbargo, DemandDeclareWar, DemandStopAttacking,
        DiplomacyAction.MilitaryAssistance, ShowAlliances, ShowWars, ShowStatus,
    ];

    /// <summary>The actions towards a country, in the order of the menu. Loads the player as X and the country as Y.</summary>
    public static List<DiplomacyAction> OfferedTowards(int targetId)
    {
        // Must come first: the tests below read the player's treasury and the rows of both
        // countries from the slots that it fills.
        LoadPlayerAnd(targetId);
        game.getZombiesData();
        return GameModes.checkZombie(targetId)
            ? []
            : [.. MenuOrder.Where(action => IsOffered(action, game.RelationsX[targetId]))];
    }

    /// <summary>Whether a country is empty and the option to rebuild such countries is on.</summary>
    internal static bool IsRebuildable(Relation level) =>
        level is Relation.None or >= Relation.Destroyed && game.Options.IsOn(GameOption.DiplomacyRebuild);

    /// <summary>
    /// The level is the player's cell for the target. At Alliance, for example, BreakAlliance is
    /// open and SignAlliance is not, while gifts also need money in the treasury.
    /// </summary>
    private static bool IsOffered(DiplomacyAction action, Relation level)
    {
        // Without an upper bound the range ends at Alliance, so Within(Relation.Peace) means peace
        // or alliance, and the codes above the levels fail.
        bool Within(Relation lowest, Relation highest = Relation.Alliance) => level >= lowest && level <= highest;

        var options = game.Options;
        return action switch
        {
            CeaseFire => level == Relation.War,
            DeclareWar => Within(Relation.CeaseFire, Relation.Neutral),
            Threaten => Within(Relation.CeaseFire, Relation.Tense),
            ImproveRelations => Within(Relation.CeaseFire, Relation.Friendly),
            SignPeace => level == Relation.Warm,
            SignAlliance => level == Relation.Peace,
            BreakAlliance => level == Relation.Alliance,
            BreakPeace => level == Relation.Friendly,
            SourRelations => Within(Relation.Hostile, Relation.Peace),
            SendMilitaryAid => Within(Relation.Peace) && options.IsOn(GameOption.DiplomacyMilitaryAid),
            AskForHelp => Within(Relation.Warm) && Map.CountriesAtWarX() > 0,
            GiveIndependence => level.Owner == game.X.PlayerID && Independence.CanEquip(game.X),
            Rebuild => IsRebuildable(level),
            TradeEmbargo => Within(Relation.Cool, Relation.Friendly) && options.IsOn(GameOption.DiplomacyTradeEmbargo),
            DemandDeclareWar => level == Relation.War && options.IsOn(GameOption.DiplomacyDemandWar),
            DemandStopAttacking => Within(Relation.CeaseFire) && Map.CountriesAtWarY() > 0,
            DiplomacyAction.MilitaryAssistance =>
                Within(Relation.Friendly) && options.IsOn(GameOption.DiplomacyMilitaryAssistance),
            ShowAlliances or ShowWars or ShowStatus => level.IsLevel,
            _ => Diplomacy.IsGift(action) && Within(Relation.Peace) && game.X.Money > 0,
        };
    }
}
