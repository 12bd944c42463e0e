/*
 * Pairs each spy result with the sound and animation that report it. Callers first ask
 * IsPlainFailure and, if it is true, pick a shared failure clip themselves; otherwise they take
 * the pair from Of. The two lists must stay in step, because a result found in neither is reported
 * with the media of an empty news list.
 */
using static Quendar.Core.EventMedia;
using static Quendar.Core.SpyResult;

namespace Quendar.Core;

/// <summary>The sounds and animations of the spy reports.</summary>
internal static class SpyMedia
{
    /// <summary>Whether this is a failed mission with no sound and animation of its own.</summary>
    public static bool IsPlainFailure(SpyResult result) =>
        result is MilitaryIntelligenceFailed or EconomicIntelligenceFailed or TechnologyIntelligenceFailed or AirBaseFailed
            or WarheadsFailed or EconomyFailed or DissensionFailed or FramingFailed or MissilesFailed
            or AssassinationFailed or RebelSupportFailed or RiggingFailed or InfiltrationFailed or RevolutionFailed;

    /// <summary>
    /// Named builds both names from one stem: nsrebels gives nsrebels.ogg and nsrebels_l. Rows that
    /// use new have names which do not follow that pattern, such as nsmilitaryintell.ogg with
    /// nsmilitaryintelligence_l. Cyber attacks and investigations use one pair for success and
    /// failure alike.
    /// </summary>
    public static EventMedia Of(SpyResult result) => result switch
    {
        MilitaryIntelligence => new("nsmilitaryintell.ogg", "nsmilitaryintelligence_l"),
        EconomicIntelligence => new("nseconomicintell.ogg", "nseconomicintelligence_l"),
        MilitaryTechnologyIntelligence or CivilTechnologyIntelligence => Named("nstechintelligence"),
        AirBaseBombed => Named("nsbombairbase"),
        WarheadsSabotaged => Named("nssabotagetechnology"),
        EconomyDamaged => Named("nsdamageeconomy"),
        MoneyStolen => Named("nsstealmoney"),
        TheftFailed => Named("nsstealmoneyfail"),
        DissensionCaused => Named("nscausedissension"),
        CountryFramed => Named("nsframecountry"),
        MissilesSabotaged => Named("nssabotagemissiles"),
        LeaderAssassinated => Named("nsassassinateleader"),
        SatelliteView => Named("nssatellite"),
        RebelsSupported => Named("nsrebels"),
        UavView => Named("nsuavsuccess"),
        UavFailed => Named("nsuavfail"),
        ElectionsRigged => Named("nsrigelections"),
        RebelsInfiltrated => Named("nsinfiltraterebels"),
        CyberAttack or CyberAttackFailed => Named("nscyberattackindustry"),
        Investigation or InvestigationFailed => Named("nsinvestigate"),
        Revolution => new("nssencouragerevolution.ogg", "nssencouragerevolution"),
        _ => NoNews,
    };
}
