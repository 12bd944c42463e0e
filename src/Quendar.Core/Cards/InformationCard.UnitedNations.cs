/*
 * Supplies the body lines of a resolution's card for Of(ResolutionType), and for most of the
 * options that unlock a resolution.
 */
using static Quendar.Core.ResolutionType;
using static Quendar.Core.Texts;

namespace Quendar.Core;

// What the cards say of the resolutions.
public sealed partial record InformationCard
{
    /// <summary>
    /// LowerRelations and Attack share _united_nations_18, so rewording it changes both cards. The
    /// third line of GiveFreedom is missing from the option UnGiveFreedom, which lists its own two.
    /// </summary>
    private static CardLine[] LinesOf(ResolutionType type) => type switch
    {
        RestrictArms => [_united_nations_9, _united_nations_19],
        LowerRelations => [_united_nations_10, _united_nations_18],
        MakePeace => [_united_nations_7, _united_nations_17],
        Attack => [_united_nations_8, _united_nations_18],
        EconomicAid => [_united_nations_11, _united_nations_21],
        SendSpies => [_united_nations_12, _united_nations_22],
        BanTrade => [_united_nations_13, _united_nations_23],
        TryLeader => [_united_nations_14, _united_nations_24],
        Disarm => [_united_nations_15, _united_nations_25],
        GiveFreedom => [_united_nations_16, _united_nations_26, _GAMEUPDATE1074],
        _ => [],
    };
}
