namespace Quendar.Core;

/// <summary>The four figures that go with a diplomatic action, in the order of its news record.</summary>
/// <param name="RelationsImprove">The levels that a gift of money gained.</param>
/// <param name="CeaseFireData">
/// An <see cref="Answer"/>. After a request for help it is the country that the helper went to war with.
/// </param>
/// <param name="ThreatenData">
/// 1 when a threat worked. After a request for help it is the <see cref="HelpKind"/>, after a demand the countries it moved.
/// </param>
/// <param name="MoneySent">The gift, or the amount of help.</param>
public readonly record struct DiplomacyData(
    int RelationsImprove = 0, int CeaseFireData = 0, int ThreatenData = 0, int MoneySent = 0)
{
    public bool ThreatWorked => ThreatenData == 1;

    public static DiplomacyData OfThreat(bool worked) => new(ThreatenData: worked ? 1 : 0);

    /// <summary>Reads the figures of a news record; those that it lacks are 0.</summary>
    public static DiplomacyData Of(int[] payload) => new(
        payload.ElementAtOrDefault(0),
        payload.ElementAtOrDefault(1),
        payload.ElementAtOrDefault(2),
        payload.ElementAtOrDefault(3));

    public int[] ToPayload() => [RelationsImprove, CeaseFireData, ThreatenData, MoneySent];
}
