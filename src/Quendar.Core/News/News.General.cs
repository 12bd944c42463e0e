/*
 * Turns a stored event type and its one number into the text and the icon of a general news item.
 * generalNewsText tries one family of types after another and returns at the first match. Two
 * families are dictionaries; the others are runs of consecutive enum values, where the distance
 * from the first member is the index into a table or the number of a world mission. The enum's
 * numbering must therefore stay in step with those tables and with WorldMission.
 */
namespace Quendar.Core;

// The wording of the general news. The first line of a text is its headline.
public static partial class News
{
    private static readonly Dictionary<GeneralNewsType, TextKey> MoneyEvents = new()
    {
        [GeneralNewsType.SmallWindfall] = Texts._multiplayer486,
        [GeneralNewsType.SmallExpense] = Texts._multiplayer493,
        [GeneralNewsType.LargeWindfall] = Texts._multiplayer487,
        [GeneralNewsType.LargeExpense] = Texts._multiplayer494,
    };

    private static readonly Dictionary<GeneralNewsType, TextKey> CountedEvents = new()
    {
        [GeneralNewsType.CiviliansArrived] = Texts._multiplayer488,
        [GeneralNewsType.CiviliansLeft] = Texts._multiplayer495,
        [GeneralNewsType.CiviliansDied] = Texts._multiplayer496,
        [GeneralNewsType.Volunteers] = Texts._multiplayer489,
        [GeneralNewsType.TroopsDischarged] = Texts._multiplayer497,
        [GeneralNewsType.TroopsKilled] = Texts._multiplayer498,
        [GeneralNewsType.RebelsSurrendered] = Texts._multiplayer492,
    };

    /// <summary>The text of a general news record; empty for a type that is not known.</summary>
    public static string generalNewsText(GeneralNewsType newsType, int newsData)
    {
        // The meaning of newsData depends on the family: a sum of money here, a number of people
        // or units in the next ones, and unused for a failed mission.
        if (MoneyEvents.TryGetValue(newsType, out var sum))
            return sum.With(("count", Functions.MillionsInText(newsData)));
        if (CountedEvents.TryGetValue(newsType, out var counted))
            return counted.Counting(newsData);
        // Gains and losses read the same EquipmentEvents table, so both runs of the enum must list
        // the equipment in the same order.
        if (EquipmentOf(newsType, GeneralNewsType.EquipmentGained) is { } gained)
            return Texts._news_equipment_restored.With(("units", gained.Counted(newsData)));
        if (EquipmentOf(newsType, GeneralNewsType.EquipmentLost) is { } lost)
            return Texts._news_equipment_written_off.With(("units", lost.Counted(newsData)));
        // ElementAtOrDefault accepts an index outside the table, negative ones included, so no
        // range check is needed.
        if (RebelRaids.ElementAtOrDefault(newsType - GeneralNewsType.RebelsKilledTroops) is { } raid)
            return Texts._news_rebel_raid_losses.With(
                ("units", raid.Unit.Counted(newsData)), ("count", Functions.getFormatedAmount(newsData)));
        if (MissionOf(newsType, GeneralNewsType.MissionFailed) is { } failed)
            return string.Join('\n', failed.Failure);
        // Only the ocean treasures use newsData.
        return MissionOf(newsType, GeneralNewsType.MissionSucceeded) is { } achieved
            ? SuccessText((WorldMission)(newsType - GeneralNewsType.MissionSucceeded), achieved.Success, newsData)
            : "";
    }

    /// <summary>
    /// A type outside both mission families falls through to the general icon.
    /// </summary>
    public static string generalNewsImage(GeneralNewsType missionImage) =>
        MissionOf(missionImage, GeneralNewsType.MissionFailed)?.Icon
        ?? MissionOf(missionImage, GeneralNewsType.MissionSucceeded)?.Icon
        ?? "news_general";

    /// <summary>The lines of a mission's success, with the sum that the ocean's treasures bring.</summary>
    private static string SuccessText(WorldMission mission, TextKey[] lines, int money) => mission switch
    {
        WorldMission.OceanTreasures => string.Join('\n', lines.Select(line => line.With(("amount", Functions.MillionsInText(money))))),
        _ => string.Join('\n', lines),
    };

    /// <summary>
    /// Both bounds matter, since indexing outside the array would throw: first + 2 gives entry 2,
    /// first + Length gives null.
    /// </summary>
    private static Unit? EquipmentOf(GeneralNewsType type, GeneralNewsType first) =>
        type >= first && type < first + EquipmentEvents.Length ? EquipmentEvents[type - first].Unit : null;

    private static MissionTexts? MissionOf(GeneralNewsType type, GeneralNewsType family) =>
        WorldMissions.Catalogue.GetValueOrDefault((WorldMission)(type - family));
}
