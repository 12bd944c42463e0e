/*
 * Gives each war operation the text and the picture under which it is shown. Both public methods
 * go through LabelOf, which looks the operation up in Labels and falls back to a neutral pair, so
 * neither throws for an operation without an entry. Nothing here affects how an operation is
 * carried out: WarOP decides that from its own table, and movements such as DeployAll are labelled
 * here though WarOP does not fight them out.
 */
namespace Quendar.Core;

public static partial class War
{
    /// <summary>
    /// The name is kept as a TextKey and becomes a string only when warOperationTypeText returns
    /// it. Pictures may be shared: the partial deployments all use war102, and the recalls war107.
    /// Entries are set through the indexer, so a key listed twice would not throw; the later entry
    /// would silently replace the earlier.
    /// </summary>
    private static readonly Dictionary<WarOperation, (TextKey Name, string Picture)> Labels = new()
    {
        [WarOperation.ConventionalMissiles] = (Texts._warhead_type1, "war5"),
        [WarOperation.ChemicalMissiles] = (Texts._chemical, "war6"),
        [WarOperation.BiologicalMissiles] = (Texts._biological, "war7"),
        [WarOperation.NuclearMissiles] = (Texts._warhead_type2, "war9"),
        [WarOperation.MissilesOnTroops] = (Texts._new_update1, "war10"),
        [WarOperation.DeployAll] = (Texts._GAMEDETX291, "war101"),
        [WarOperation.DeployTroops] = (Texts._GAMEDETX287, "war102"),
        [WarOperation.BombArmy] = (Texts._GAMEDETX262, "war103"),
        [WarOperation.BombIndustry] = (Texts._GAMEDETX258, "war104"),
        [WarOperation.BombCities] = (Texts._GAMEDETX251, "war105"),
        [WarOperation.BombWarheads] = (Texts._GAMEDETX267, "war106"),
        [WarOperation.RecallAll] = (Texts._GAMEDETX299, "war107"),
        [WarOperation.ArtilleryBarrage] = (Texts._war_type10, "war108"),
        [WarOperation.SeekAndDestroy] = (Texts._war_type11, "war109"),
        [WarOperation.NavalAttack] = (Texts._war_type4, "war110"),
        [WarOperation.DeepSea] = (Texts._war_type6, "war111"),
        [WarOperation.Blackjack] = (Texts._war_type7, "war112"),
        [WarOperation.CyberAttack] = (Texts._new_update3, "war113"),
        [WarOperation.AttackRebels] = (Texts._GAMEDETX500, "war_attack_rebels"),
        [WarOperation.StealthAttack] = (Texts._GAMEDETX507, "war_stealth_attack"),
        [WarOperation.StormAtSea] = (Texts._GAMEDETX513, "war_storm__at_sea"),
        [WarOperation.CommandoAttack] = (Texts._GAMEDETX519, "war_commando_attack"),
        [WarOperation.Deploy10Percent] = (Texts._GAMEDETX678, "war102"),
        [WarOperation.Deploy25Percent] = (Texts._GAMEDETX679, "war102"),
        [WarOperation.Deploy50Percent] = (Texts._GAMEDETX680, "war102"),
        [WarOperation.Deploy75Percent] = (Texts._GAMEDETX681, "war102"),
        [WarOperation.Deploy90Percent] = (Texts._GAMEDETX682, "war102"),
        [WarOperation.SeaInvasion] = (Texts._GAMEDETX730, "war_sea_invade"),
        [WarOperation.Hurricane] = (Texts._GAMEDETX586, "war130"),
        [WarOperation.EndSeaInvasion] = (Texts._GAMEDETX723, "war_sea_invade"),
        [WarOperation.Recall10Percent] = (Texts._bring_forces2, "war107"),
        [WarOperation.Recall25Percent] = (Texts._bring_forces3, "war107"),
        [WarOperation.Recall50Percent] = (Texts._bring_forces4, "war107"),
        [WarOperation.Recall75Percent] = (Texts._bring_forces5, "war107"),
        [WarOperation.RecallFromAllBorders] = (Texts._bring_forces1, "war107"),
        [WarOperation.DroneSwarm] = (Texts._GAMEUPDATE1027, "war_drones_attack"),
    };

    /// <summary>The name of an operation; one that cannot be ordered reads as a prompt to choose.</summary>
    public static string warOperationTypeText(WarOperation selectedMission) => LabelOf(selectedMission).Name;

    /// <summary>The sprite name of an operation's picture.</summary>
    public static string warOperationTypeImage(WarOperation selectedMission) => LabelOf(selectedMission).Picture;

    /// <summary>
    /// The fallback is given explicitly because the default of the tuple would carry a null
    /// picture. An operation added without a label therefore shows the select text and
    /// icon_commit_war instead of raising an error.
    /// </summary>
    private static (TextKey Name, string Picture) LabelOf(WarOperation operation) =>
        Labels.GetValueOrDefault(operation, (Texts._select, "icon_commit_war"));
}
