/*
 * Shows the war news list and the war results, either from wars that arise during play or from one
 * order the player gives. PlayUntilWar lets the months run until enough news exists. The other
 * setups call StartAtWar, which puts Egypt at war with Sudan, and then Send, which carries out the
 * order. Order shows the result as the player's own operation, while Read shows a record as a
 * piece of news.
 */
namespace Quendar.Tools;

internal sealed class WarNewsScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<showGameNewsWar>(driver => PlayUntilWar(driver, GameMode.Normal)),
        Scene.Of<showGameNewsWar>("zombies", driver => PlayUntilWar(driver, GameMode.Zombies)),
        Scene.Of<showGameNewsWar>("quiet", driver => driver.StartGame()),
        Scene.Of<showGameNewsWarResults>(driver => Order(driver, WarOperation.BombArmy)),
        Scene.Of<showGameNewsWarResults>("missiles", driver => Order(driver, WarOperation.ConventionalMissiles)),
        Scene.Of<showGameNewsWarResults>("rebels", driver => Order(driver, WarOperation.AttackRebels)),
        Scene.Of<showGameNewsWarResults>("battle", driver =>
        {
            StartAtWar(driver);
            Send(WarOperation.Deploy50Percent);
            driver.PlayMonths(1);
            // Sending troops is no battle yet; the month played above has to bring the attack.
            // First throws if that month recorded no full scale attack.
            Read(driver, game.db.getWarNews().First(record => record._WarType == WarOperation.FullScaleAttack));
        }),
        Scene.Of<showGameNewsWarResults>("anonymous", driver =>
        {
            StartAtWar(driver);
            Read(driver, Send(WarOperation.Hurricane)!);
        }),
    ];

    private static void PlayUntilWar(Driver driver, GameMode mode)
    {
        driver.StartGame(new() { Mode = mode, AllOptions = true }, months: 6);
        // Stops at eight news records or after 120 further months, whichever comes first, so a
        // peaceful game cannot keep the scene running forever.
        for (var month = 0; month < 120 && game.db.countWarNews() < 8; month++)
            driver.PlayMonths(1);
    }

    private static void StartAtWar(Driver driver)
    {
        driver.StartGame(new() { Countries = [CountryId.Egypt], AllOptions = true });
        Diplomacy.quickUpdateRelations(CountryId.Egypt, CountryId.Sudan, Relation.War);
        game.getPlayingCountryData();
        (game.X.BallisticMissiles, game.X.TechEnergy, game.X.Money, game.X.Rebels) = (400, 3, 900_000, 4_000_000);
        // Stores enough for each order: 400 missiles cover the 200 that Send asks for, and the
        // rebels give AttackRebels something to fight.
        game.X.Store();
    }

    /// <summary>
    /// The order is read from shared fields, so they are set before it is sent. The result is null
    /// when the operation brings no battle record, which is why the deployment scene ignores it.
    /// </summary>
    private static TblWarNews? Send(WarOperation operation)
    {
        (game.WarOrder.selectedMission, game.WarOrder.selectedQuantity, game.targetCountry) = (operation, 200, CountryId.Sudan);
        return WarRoom.sendWarOperation().Battle;
    }

    private static void Order(Driver driver, WarOperation operation)
    {
        StartAtWar(driver);
        // Only operations that yield a battle record may be passed here, since the null check is
        // waived.
        showGameNewsWarResults.ShowOwnOperation(Send(operation)!);
        driver.WaitForAnimation();
    }

    private static void Read(Driver driver, TblWarNews record)
    {
        showGameNewsWarResults.ShowNews(new WarEvent(record));
        driver.WaitForAnimation();
    }
}
