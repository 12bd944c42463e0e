/*
 * Supplies the body lines of a war operation's card. Of(WarOperation) calls LinesOf and adds the
 * name, picture, target and price, where Hurricane alone has a price other than the fixed 0. The
 * missile strikes go through MissileLines, which builds their common list around one line that
 * differs; the other operations have their lists written out. LinesOf(GameOption) borrows several
 * of these lists whole, so an edit here can show on an option's card too.
 */
using static Quendar.Core.Texts;
using static Quendar.Core.WarOperation;

namespace Quendar.Core;

// What the cards say of the war operations.
public sealed partial record InformationCard
{
    /// <summary>
    /// A missile arm passes on the operation, for the heading, and the one line that sets it apart.
    /// NuclearMissiles thus gives eight lines: a heading with the operation's name set into
    /// _missile_strike, then _GAMEUPDATE1097, then the six common ones. Only that first line is
    /// marked as a heading; the written-out lists open with a plain line. Many keys serve several
    /// arms: _GAMEDETX255 closes or nearly closes the four bombing lists, _GAMEUPDATE1114 follows
    /// each deployment by per cent and _GAMEUPDATE1104 each recall by per cent. Rewording one must
    /// suit all its users. An operation without an arm gets an empty list.
    /// </summary>
    private static CardLine[] LinesOf(WarOperation operation) => operation switch
    {
        ConventionalMissiles => MissileLines(operation, _GAMEUPDATE1094),
        ChemicalMissiles => MissileLines(operation, _GAMEUPDATE1095),
        BiologicalMissiles => MissileLines(operation, _GAMEUPDATE1096),
        NuclearMissiles => MissileLines(operation, _GAMEUPDATE1097),
        MissilesOnTroops => MissileLines(operation, _new_update2),
        DeployAll => [_GAMEDETX291, _GAMEUPDATE1098, _GAMEUPDATE1099],
        DeployTroops => [_GAMEDETX287, _GAMEUPDATE1100, _GAMEUPDATE1101, _GAMEUPDATE1102],
        BombArmy => [_GAMEDETX262, _GAMEUPDATE1075, _GAMEUPDATE1076, _GAMEUPDATE1077, _GAMEUPDATE1078, _GAMEDETX255],
        BombIndustry => [_GAMEDETX258, _GAMEUPDATE1080, _GAMEUPDATE1081, _GAMEUPDATE1077, _GAMEUPDATE1082, _GAMEDETX255],
        BombCities =>
            [_GAMEDETX251, _GAMEUPDATE1083, _GAMEUPDATE1084, _GAMEUPDATE1077, _GAMEUPDATE1085, _GAMEDETX255, _GAMEUPDATE1086],
        BombWarheads => [_GAMEDETX267, _GAMEDETX268, _GAMEDETX269, _GAMEDETX270, _GAMEDETX255],
        RecallAll => [_GAMEDETX299, _GAMEUPDATE1103],
        ArtilleryBarrage =>
            [_war_type10, _game_instructions609, _game_instructions281, _game_instructions610, _game_instructions611],
        SeekAndDestroy =>
            [_war_type11, _game_instructions613, _game_instructions614, _game_instructions615, _game_instructions616],
        NavalAttack => [_war_type4, _game_instructions280, _game_instructions281, _game_instructions282, _game_instructions283],
        DeepSea => [_war_type6, _game_instructions533, _game_instructions534, _game_instructions535, _game_instructions536],
        Blackjack => [_war_type7, _game_instructions539, _game_instructions540, _game_instructions541, _game_instructions542],
        CyberAttack => [_new_update3, _new_update4, _new_update8, _new_update9, _new_update10],
        AttackRebels =>
            [_GAMEDETX500, _GAMEUPDATE1108, _GAMEUPDATE1109, _GAMEUPDATE1110, _GAMEUPDATE1111, _GAMEUPDATE1112, _GAMEUPDATE1113],
        StealthAttack => [_GAMEDETX507, _GAMEDETX508, _GAMEDETX509, _GAMEDETX510, _GAMEDETX511, _GAMEDETX512],
        StormAtSea => [_GAMEDETX513, _GAMEDETX514, _GAMEDETX515, _GAMEDETX516, _GAMEDETX517, _GAMEDETX518],
        CommandoAttack => [_GAMEDETX519, _GAMEDETX520, _GAMEDETX521, _GAMEDETX522],
        Deploy10Percent => [_GAMEDETX678, _GAMEUPDATE1114],
        Deploy25Percent => [_GAMEDETX679, _GAMEUPDATE1114],
        Deploy50Percent => [_GAMEDETX680, _GAMEUPDATE1114],
        Deploy75Percent => [_GAMEDETX681, _GAMEUPDATE1114],
        Deploy90Percent => [_GAMEDETX682, _GAMEUPDATE1114],
        SeaInvasion =>
        [
            _GAMEDETX730, _GAMEUPDATE1115, _GAMEUPDATE1116, _GAMEUPDATE1117, _GAMEUPDATE1118, _GAMEUPDATE1119, _GAMEUPDATE1120,
            _GAMEUPDATE1121, _GAMEUPDATE1122, _GAMEUPDATE1123, _GAMEUPDATE1124,
        ],
        Hurricane => [_GAMEDETX586, _GAMEUPDATE1125],
        EndSeaInvasion => [_GAMEDETX723, _GAMEUPDATE1103, _GAMEUPDATE1106],
        Recall10Percent => [_bring_forces2, _GAMEUPDATE1104],
        Recall25Percent => [_bring_forces3, _GAMEUPDATE1104],
        Recall50Percent => [_bring_forces4, _GAMEUPDATE1104],
        Recall75Percent => [_bring_forces5, _GAMEUPDATE1104],
        RecallFromAllBorders => [_bring_forces1, _GAMEUPDATE1105, _GAMEUPDATE1106, _GAMEUPDATE1107],
        DroneSwarm => [_GAMEUPDATE1027, _GAMEUPDATE1028, _GAMEUPDATE1033, _GAMEUPDATE1196, _GAMEUPDATE1197],
        _ => [],
    };

    /// <summary>A strike's own name leads its card: the warhead of a strike on cities, and the launch on troops.</summary>
    private static CardLine[] MissileLines(WarOperation strike, TextKey effect) =>
    [
        Head(strike == MissilesOnTroops
            ? _launch_operation.With(("operation", War.warOperationTypeText(strike)))
            : _missile_strike.With(("operation", War.warOperationTypeText(strike)))),
        effect, _GAMEUPDATE1088, _GAMEUPDATE1089, _GAMEUPDATE1090, _GAMEUPDATE1091, _GAMEUPDATE1092,
        _GAMEUPDATE1093,
    ];
}
