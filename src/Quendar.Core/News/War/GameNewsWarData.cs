namespace Quendar.Core;

/// <summary>One row of the war news: a headline between the portraits of the two sides.</summary>
public sealed record GameNewsWarData(WarEvent Event, string AttackerPortrait, string DefenderPortrait, string Text)
{
    /// <summary>The month's operations and battles, by attacker. The player and the zombie flags must be loaded.</summary>
    public static IEnumerable<GameNewsWarData> OfTheMonth() => game.db.getWarNews().Select(record => Of(new WarEvent(record)));

    private static GameNewsWarData Of(WarEvent war) => new(
        war,
        Portrait(war.attackerID, war.IsAnonymous),
        Portrait(war.defenderID, isHidden: false),
        News.TitleTextWarShow(war, withBlockade: false));

    private static string Portrait(int id, bool isHidden) =>
        GameModes.checkZombie(id) ? Map.ZombieSprite : Map.CountryLeaderImageSprite(isHidden ? CountryId.Rebels : id);
}
