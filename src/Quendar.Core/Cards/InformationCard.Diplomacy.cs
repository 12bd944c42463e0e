/*
 * Supplies the body lines of a diplomacy card. Of(DiplomacyAction) calls LinesOf once per card and
 * puts the result under the title, picture, price and target. The keys turn into strings while the
 * array is built, so a finished card keeps the language it was made in.
 */
using static Quendar.Core.DiplomacyAction;
using static Quendar.Core.Texts;

namespace Quendar.Core;

// What the cards say of the diplomatic actions.
public sealed partial record InformationCard
{
    /// <summary>
    /// Computed on each use, so the heading follows game.DCountryID as it stands when the card is
    /// built. Of(DiplomacyAction) reads its Target from the same field, which keeps heading and
    /// target in step.
    /// </summary>
    private static CardLine RelationsHead => Head(_relations_of.Naming(game.DCountryID));

    /// <summary>
    /// The gift arm has a guard instead of a name, so it is tried after the named actions: a gift
    /// with an arm of its own would never reach it. An action that is neither named nor a gift gets
    /// an empty list, not an error.
    /// </summary>
    private static CardLine[] LinesOf(DiplomacyAction action) => action switch
    {
        CeaseFire => [_GAMEUPDATE2055, _GAMEDETX176, _GAMEDETX178],
        DeclareWar => [_GAMEUPDATE2056],
        Threaten => [_GAMEDETX164, _GAMEUPDATE2057],
        ImproveRelations => [_GAMEUPDATE2058],
        SignPeace => [_GAMEUPDATE2059],
        SignAlliance =>
        [
            _GAMEUPDATE1130, _GAMEUPDATE1131, _GAMEUPDATE1089, _GAMEUPDATE1132, _GAMEUPDATE1133, _GAMEUPDATE1134, _GAMEUPDATE1135,
        ],
        BreakAlliance => [_relations_option7, _GAMEUPDATE2060],
        BreakPeace => [_GAMEDETX173, _GAMEUPDATE2061],
        SourRelations => [Head(_GAMEDETX171), _GAMEUPDATE2063],
        SendMilitaryAid => [_GAMEDETX532, _GAMEDETX533, _GAMEDETX534, _GAMEDETX535, _GAMEDETX536, _GAMEDETX538],
        AskForHelp => [_GAMEDETX741, _GAMEUPDATE1140, _GAMEUPDATE1141, _GAMEUPDATE1142, _GAMEUPDATE1143],
        GiveIndependence =>
        [
            _GAMEDETX745, _GAMEUPDATE1144, _GAMEUPDATE1145, _GAMEUPDATE1146, _GAMEUPDATE1147, _GAMEUPDATE1148, _GAMEUPDATE1149,
            _GAMEUPDATE1150,
        ],
        Rebuild => [_GAMEDETX903, _GAMEDETX904, _GAMEDETX905, _GAMEDETX906],
        ShowAlliances => [RelationsHead, _GAMEDETX898],
        ShowWars => [RelationsHead, _GAMEDETX899],
        ShowStatus => [RelationsHead, _GAMEDETX900],
        TradeEmbargo => [_new_option_1, _new_option_2, _GAMEUPDATE1151, _GAMEUPDATE1152, _GAMEUPDATE1153],
        DemandDeclareWar => [_new_option_3, _new_option_4, _new_option_5],
        DemandStopAttacking => [_new_option_8, _GAMEUPDATE1154, _GAMEUPDATE1155],
        DiplomacyAction.MilitaryAssistance => [_GAMEUPDATE1260, _GAMEUPDATE1257, _GAMEUPDATE1261, _GAMEUPDATE1262],
        WarOnNeighbours => [_GAMEUPDATE1221],
        WarOnAll => [_GAMEUPDATE1222],
        _ when Diplomacy.IsGift(action) => [Diplomacy.GiftName(action), _gift_help],
        _ => [],
    };
}
