/*
 * Maps game options to a family, a name and a picture, and words them for the options screen. The
 * table is filled during the class's static initialization, and lookups by option go through
 * EntryOf, which falls back to a default entry. The texts build on one another: the title and the
 * row start from selectedPackageOptionText, and SpokenName from the row, except where an option
 * has an arm of its own. CanSwitch and ReadsOn take the family from here to tell what the player
 * may flip.
 */
using static Quendar.Core.GameOption;
using static Quendar.Core.Texts;

namespace Quendar.Core;

/// <summary>The catalogue of the game options: what each is called, its picture and its family.</summary>
public static partial class GamePackages
{
    /// <summary>
    /// Answers for an option that has no row in Catalogue, so that text and picture lookups still
    /// return something. CanSwitch refuses such an option all the same, because it asks
    /// Catalogue.ContainsKey first.
    /// </summary>
    private static readonly Entry Unlisted = new(OptionFamily.General, _game_instructions80, "icon_extra");

    /// <summary>
    /// Row order matters: an OrderedDictionary enumerates in insertion order and Listed groups the
    /// keys as they come, so families and their options are listed in the order written here. The
    /// indexer form overwrites, so a repeated key would silently replace the earlier row instead of
    /// failing. The United Nations rows read UnitedNations.Terms while this field is being
    /// initialized, so that table must already hold a term for each resolution type named here.
    /// </summary>
    private static readonly OrderedDictionary<GameOption, Entry> Catalogue = new()
    {
        [SpyBombAirBase] = new(OptionFamily.Espionage, _spy_mission4, "spy4"),
        [SpySabotageWarheads] = new(OptionFamily.Espionage, _spy_mission5, "spy5"),
        [SpyDamageEconomy] = new(OptionFamily.Espionage, _spy_mission6, "spy6"),
        [SpySabotageMissiles] = new(OptionFamily.Espionage, _spy_mission10, "spy10"),
        [SpySupportRebels] = new(OptionFamily.Espionage, _GAMEDETX194, "spy13"),
        [SpyAssassinateLeader] = new(OptionFamily.Espionage, _spy_mission11, "spy11"),
        [SpyStealMoney] = new(OptionFamily.Espionage, _spy_mission7, "spy_steal_money"),
        [SpyCauseDissension] = new(OptionFamily.Espionage, _spy_mission8, "spy_cause_dissension"),
        [SpyFrameCountry] = new(OptionFamily.Espionage, _GAMEDETX528, "spy_frame_other_country"),
        [SpyRigElections] = new(OptionFamily.Espionage, _GAMEDETX881, "spy_rig_elections"),
        [SpyInfiltrateRebels] = new(OptionFamily.Espionage, _GAMEDETX889, "spy_infiltrate_rebels"),
        [SpyInvestigate] = new(OptionFamily.Espionage, _new_update5, "spy_investigate"),
        [SpyEncourageRevolution] = new(OptionFamily.Espionage, _GAMEUPDATE1029, "icon_encourage_revolution"),

        [WarArtilleryBarrage] = new(OptionFamily.War, _war_type10, "war108"),
        [WarSeekAndDestroy] = new(OptionFamily.War, _war_type11, "war109"),
        [WarNavalAttack] = new(OptionFamily.War, _war_type4, "war110"),
        [WarDeepSea] = new(OptionFamily.War, _war_type6, "war111"),
        [WarBlackjack] = new(OptionFamily.War, _war_type7, "war112"),
        [WarBombWarheads] = new(OptionFamily.War, _GAMEDETX267, "war106"),
        [WarStealthAttack] = new(OptionFamily.War, _GAMEDETX507, "war_stealth_attack"),
        [WarStormAtSea] = new(OptionFamily.War, _GAMEDETX513, "war_storm__at_sea"),
        [WarCommandoAttack] = new(OptionFamily.War, _GAMEDETX519, "war_commando_attack"),
        [WarMissilesOnTroops] = new(OptionFamily.War, _new_update1, "war10"),
        [WarCyberAttack] = new(OptionFamily.War, _new_update3, "war113"),
        [WarDroneSwarm] = new(OptionFamily.War, _GAMEUPDATE1027, "war_drones_attack"),

        [DiplomacyMilitaryAid] = new(OptionFamily.Diplomacy, _GAMEDETX532, "relations_send_military_aid"),
        [DiplomacyRebuild] = new(OptionFamily.Diplomacy, _GAMEDETX903, "relations_rebuild"),
        [DiplomacyTradeEmbargo] = new(OptionFamily.Diplomacy, _new_option_1, "relations_trade_embargo"),
        [DiplomacyDemandWar] = new(OptionFamily.Diplomacy, _new_option_3, "relations_demand_declare_war"),
        [DiplomacyMilitaryAssistance] = new(OptionFamily.Diplomacy, _GAMEUPDATE1260, "icon_military_bases"),

        [UnMakePeace] = EntryOf(ResolutionType.MakePeace),
        [UnAttack] = EntryOf(ResolutionType.Attack),
        [UnEconomicAid] = EntryOf(ResolutionType.EconomicAid),
        [UnSendSpies] = EntryOf(ResolutionType.SendSpies),
        [UnBanTrade] = EntryOf(ResolutionType.BanTrade),
        [UnTryLeader] = EntryOf(ResolutionType.TryLeader),
        [UnDisarm] = EntryOf(ResolutionType.Disarm),
        [UnGiveFreedom] = EntryOf(ResolutionType.GiveFreedom),

        [TechBlackout] = new(OptionFamily.Technology, _GAMEUPDATE1012, "t_blackout"),
        [TechGasMasks] = new(OptionFamily.Technology, _GAMEUPDATE1014, "t_gasmasks"),
        [TechNuclearShelters] = new(OptionFamily.Technology, _GAMEUPDATE1019, "t_nuclearshelter"),
        [TechGuards] = new(OptionFamily.Technology, _GAMEUPDATE1021, "t_uzbekguards"),
        [TechSafeBank] = new(OptionFamily.Technology, _GAMEUPDATE1023, "t_safebank"),

        [GameOption.Generals] = new(OptionFamily.General, _GAMEUPDATE1009, "icon_generals"),
        [GameOption.Prisoners] = new(OptionFamily.General, _GAMEUPDATE2356, "icon_prisoners"),
        [NoAds] = new(OptionFamily.General, _new_option_6, "icon_no_ads"),

        [DifficultiesAndCustomMode] = new(OptionFamily.AlwaysOn, _sandbox_4, "flagleaderred"),
        [RiskMode] = new(OptionFamily.AlwaysOn, _GAMEUPDATE2007, "icon_risk_mode"),
        [UfoMode] = new(OptionFamily.AlwaysOn, _GAMEUPDATE2003, "icon_ufo_mode"),
        [UltimateStrategyMode] = new(OptionFamily.AlwaysOn, _GAMEUPDATE2004, "icon_ultimate_strategy_mode"),
        [PresidentialMode] = new(OptionFamily.AlwaysOn, _GAMEUPDATE2005, "icon_presidential_mode"),
        [OnlineExtras] = new(OptionFamily.AlwaysOn, _GAMEUPDATE1272, "icon_multiplayer"),
    };

    /// <summary>The options that the options screen lists, by family: all of them, with a server or without.</summary>
    public static IEnumerable<IGrouping<OptionFamily, GameOption>> Listed => Catalogue.Keys.GroupBy(FamilyOf);

    /// <summary>
    /// General has no arm of its own and shares the default with values outside the enum, so a new
    /// family would read as General until it gets an arm.
    /// </summary>
    public static string NameOf(OptionFamily family) => family switch
    {
        OptionFamily.Espionage => _game_instructions221,
        OptionFamily.War => _extra_package9,
        OptionFamily.Diplomacy => _relations,
        OptionFamily.UnitedNations => _united_nations_1,
        OptionFamily.Technology => _technology,
        OptionFamily.AlwaysOn => _options_always_on,
        _ => _options_general,
    };

    /// <summary>The option's heading over its card, which for most is its family.</summary>
    public static string selectedPackageTitleText(GameOption option)
    {
        // The General and AlwaysOn arm below returns this name. Arms are tried from the top, so
        // the three named options win over their families: Generals belongs to General but reads
        // _war_room, NoAds in the same family reads its own name, and SpyBombAirBase falls through
        // to NameOf(Espionage).
        var name = selectedPackageOptionText(option);
        return (option, FamilyOf(option)) switch
        {
            (DifficultiesAndCustomMode, _) => _extra_package6,
            (GameOption.Generals, _) => _war_room,
            (GameOption.Prisoners, _) => _GAMEUPDATE2379,
            (_, OptionFamily.General or OptionFamily.AlwaysOn) => name,
            (_, var family) => NameOf(family),
        };
    }

    /// <summary>
    /// OnlineExtras bypasses its catalogue name here, and its title and row follow because both
    /// call this method.
    /// </summary>
    public static string selectedPackageOptionText(GameOption option) =>
        option == OnlineExtras ? _online_multiplayer : EntryOf(option).Name;

    public static string selectedPackageImage(GameOption option) => EntryOf(option).Picture;

    /// <summary>What the option's row reads, under the name of its family.</summary>
    public static string RowText(GameOption option) => option switch
    {
        DifficultiesAndCustomMode => selectedPackageTitleText(option),
        GameOption.Prisoners => _GAMEUPDATE2379,
        NoAds => _new_option_7,
        OnlineExtras => $"{selectedPackageOptionText(option)}\n + {_update_nickname}",
        _ => selectedPackageOptionText(option),
    };

    /// <summary>What a screen reader calls the option.</summary>
    public static string SpokenName(GameOption option) => option switch
    {
        OnlineExtras => _GAMEUPDATE2286,
        GameOption.Prisoners => _GAMEUPDATE2372,
        _ => RowText(option),
    };

    /// <summary>
    /// An unlisted option counts as General, not AlwaysOn, so ReadsOn goes by the player's own
    /// switches for it.
    /// </summary>
    private static OptionFamily FamilyOf(GameOption option) => EntryOf(option).Family;

    /// <summary>
    /// Must not be called while Catalogue is being filled, as the field is still null until its
    /// initializer ends.
    /// </summary>
    private static Entry EntryOf(GameOption option) => Catalogue.GetValueOrDefault(option, Unlisted);

    /// <summary>
    /// Takes title and picture from the resolution's own term, so a change in UnitedNations.Terms
    /// shows in the option too. The argument's type picks this overload in the catalogue's
    /// initializer.
    /// </summary>
    private static Entry EntryOf(ResolutionType type) =>
        new(OptionFamily.UnitedNations, UnitedNations.Terms[type].Title, UnitedNations.Terms[type].Picture);

    private sealed record Entry(OptionFamily Family, TextKey Name, string Picture);
}
