/*
 * Builds the sentence that tells of a diplomatic event from its action, its two countries and a
 * few figures. DiplomacyText accepts the recorded payload, drops a leading entry where the action
 * has one, and hands over to GetDiplomacyNews. That method picks a text by action and fills in the
 * figures special to it, then fills the country names for all texts together. What a figure means
 * depends on the action, so the order of the values matters.
 */
using System.Globalization;
using static Quendar.Core.DiplomacyAction;

namespace Quendar.Core;

// The sentences of the relations news.
public static partial class News
{
    /// <summary>
    /// As the second value of a declared war, it selects the same sentence as a refused cease fire.
    /// </summary>
    private const int WarAfterRefusedCeaseFire = 102;

    /// <summary>The sentence for an event, from the figures as its record or its rule gives them.</summary>
    public static string DiplomacyText(DiplomacyAction action, int primaryId, int targetId, int[] payload)
    {
        // The sentences of these actions do not use the first payload entry. For military
        // assistance, [9, 0, 3] becomes [0, 3], so that 0 belongs to the first kind of unit and 3
        // to the second.
        var skipsFirst = action is Threaten or AskForHelp or TradeEmbargo or DemandDeclareWar or DemandStopAttacking
            or DiplomacyAction.MilitaryAssistance;
        // Skipping makes a new array and leaves the caller's payload as it was; an empty payload
        // stays empty.
        return GetDiplomacyNews(action, primaryId, targetId, skipsFirst ? [.. payload.Skip(1)] : payload);
    }

    /// <summary>The sentence for an event; empty for an action that has none. Values that are left out count as 0.</summary>
    public static string GetDiplomacyNews(DiplomacyAction relationsOP, int PrimaryID, int TargetID, params int[] values)
    {
        var (data1, data2, data3, extra1) = DiplomacyData.Of(values);
        // For money sent, the third value wins if positive, otherwise the fourth counts: 0, 0, 0,
        // 50 tells of 50 million. A cease fire reads as refused unless its second value says
        // granted.
        var sentence = relationsOP switch
        {
            CeaseFire => data2 == Answer.CeaseFireGranted ? Texts._GAMEUPDATE2290 : Texts._GAMEUPDATE2291,
            DeclareWar => data2 == WarAfterRefusedCeaseFire ? Texts._GAMEUPDATE2291 : Texts._GAMEUPDATE2292,
            Threaten => data2 == 1 ? Texts._GAMEUPDATE2293 : Texts._GAMEUPDATE2294,
            ImproveRelations => Texts._GAMEUPDATE2295,
            SignPeace => Texts._GAMEUPDATE2296,
            SignAlliance => Texts._GAMEUPDATE2297,
            BreakAlliance => Texts._GAMEUPDATE2298,
            BreakPeace => Texts._GAMEUPDATE2299,
            SourRelations => Texts._GAMEUPDATE2300,
            SendMoney => Texts._GAMEUPDATE2301.With(Sum("amount", data3 > 0 ? data3 : extra1)),
            SendMilitaryAid => Texts._GAMEUPDATE2302.With(("unitList", AidPackageList())),
            RecallForces => Texts._GAMEUPDATE2303,
            AskForHelp => HelpSentence((HelpKind)data2)
                .With((HelpKind)data2 == HelpKind.Money ? Sum("amount", data3) : Counted("amount", data3)),
            GiveIndependence => Texts._GAMEUPDATE2310,
            Rebuild => Texts._GAMEUPDATE2311,
            TradeEmbargo => Texts._GAMEUPDATE2312.With(Digits("count", data2)),
            DemandDeclareWar => Texts._GAMEUPDATE2313.With(Digits("count1", data2), Digits("count2", data3)),
            DemandStopAttacking => data1 == 1 ? Texts._GAMEUPDATE2314 : Texts._GAMEUPDATE2315,
            DiplomacyAction.MilitaryAssistance => Texts._GAMEUPDATE2316.With(("unitList", AssistanceList(values))),
            PrisonerRelease => ReleaseSentence(prisoners: data1, state: data2, backToFirst: data3, backToSecond: extra1),
            PrisonerRansom => RansomSentence(prisoners: data1, state: data2, price: data3, TargetID),
            PrisonerDeaths => Texts._GAMEUPDATE2349.With(Counted("amount", data1)),
            _ => "",
        };
        // A plain {countryName} is the other side, as in the texts that name one country only.
        return TextKey.Fill(
            sentence,
            Named("countryName1", PrimaryID),
            Named("countryName2", TargetID),
            Named("countryName", TargetID),
            Counted("numberPrisoners", data1));
    }

    /// <summary>
    /// Returns the text unfilled, since the caller still adds the amount. Refused and numbers that
    /// name no kind share the last arm.
    /// </summary>
    private static TextKey HelpSentence(HelpKind kind) => kind switch
    {
        HelpKind.Money => Texts._GAMEUPDATE2304,
        HelpKind.APCs => Texts._GAMEUPDATE2305,
        HelpKind.Tanks => Texts._GAMEUPDATE2306,
        HelpKind.Artillery => Texts._GAMEUPDATE2307,
        HelpKind.JoinsWar => Texts._GAMEUPDATE2308,
        _ => Texts._GAMEUPDATE2309,
    };

    /// <summary>
    /// At the exchange mark with state 0, figures of 0 and 4 coming back tell of an exchange, while
    /// 0 and 0 tell of a plain release.
    /// </summary>
    private static string ReleaseSentence(int prisoners, int state, int backToFirst, int backToSecond)
    {
        // A release of exactly a hundred prisoners looks like the mark, but has nobody coming back the other way.
        var exchanged = state == Answer.ExchangeAccepted
            || (prisoners == Prisoners.ExchangeMark && state == 0 && (backToFirst > 0 || backToSecond > 0));
        // The exchange test must stay first, or an exchange known only by its mark would not be
        // told as one.
        return state switch
        {
            _ when exchanged =>
                Texts._GAMEUPDATE2376.With(Counted("prisonerCount1", backToFirst), Counted("prisonerCount2", backToSecond)),
            Answer.ExchangeDeclined => Texts._GAMEUPDATE2377,
            Answer.PrisonerNotice => Texts._GAMEUPDATE2351,
            Answer.PrisonerOfferAwaited => Texts._GAMEUPDATE2347,
            _ => Texts._GAMEUPDATE2350.With(Counted("amount", prisoners)),
        };
    }

    /// <summary>
    /// Declined and awaited offers are settled first, so the payer is not told of a payment still
    /// open. After that the wording depends on the player in X: the payer reads the paid sentence
    /// even without the paid state.
    /// </summary>
    private static string RansomSentence(int prisoners, int state, int price, int payerId) => state switch
    {
        Answer.RansomDeclined => Texts._GAMEUPDATE2378,
        Answer.PrisonerOfferAwaited => Texts._GAMEUPDATE2374.With(Sum("amount", price)),
        _ when state == Answer.RansomPaid || payerId == game.X.PlayerID =>
            Texts._GAMEUPDATE2355.With(Sum("amount", price), Counted("prisonerCount", prisoners)),
        _ => Texts._GAMEUPDATE2348.With(Counted("amount", prisoners), Sum("money", price)),
    };

    private static string AidPackageList() =>
        Language.List(MilitaryAid.Package.Select(part => part.Unit.Counted(part.Count)));

    /// <summary>
    /// Counts pair with kinds by position, and Zip stops at the shorter list. Counts of zero or
    /// less are left out.
    /// </summary>
    private static string AssistanceList(int[] counts) => Language.List(
        MilitaryAssistance.Kinds.Zip(counts, (unit, count) => (unit, count)).Where(gift => gift.count > 0)
            .Select(gift => gift.unit.Counted(gift.count)));

    private static (string, string) Named(string placeholder, int countryId) => (placeholder, Map.CountryInSentence(countryId));

    private static (string, string) Counted(string placeholder, int amount) => (placeholder, Functions.getFormatedAmount(amount));

    /// <summary>
    /// The number is in millions, unlike the plain amount that Counted takes.
    /// </summary>
    private static (string, string) Sum(string placeholder, int millions) => (placeholder, Functions.MillionsInText(millions));

    private static (string, string) Digits(string placeholder, int number) =>
        (placeholder, number.ToString(CultureInfo.InvariantCulture));
}
