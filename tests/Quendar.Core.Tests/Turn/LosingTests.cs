/*
 * Checks what Losing.updateLosing does when a country drops out: it rewrites the relations of the
 * country and its conquests, makes it inactive and ends the infection, invasions and blockades
 * tied to it.
 */
namespace Quendar.Core.Tests;

public class LosingTests : GameTest
{
    private const int Lost = 20;

    [Theory]
    [InlineData(Relation.Conquered + 7)]
    [InlineData(Relation.NoCivilians)]
    public void A_lost_country_and_its_conquests_share_one_code_in_every_row(Relation code)
    {
        BuildPlainWorld();
        // Country 12 has to belong to Lost beforehand, as the call below must carry it along with
        // its owner.
        Losing.updateLosing(12, Relation.ConqueredBy(Lost));
        game.CheckActivePlayer[Lost] = true;

        Losing.updateLosing(Lost, code);

        Assert.All(CountryId.All, id => Assert.Equal((code, code), (RelationOf(id, Lost), RelationOf(id, 12))));
        Assert.Equal(Relation.Neutral, RelationOf(Lost, 3));
        Assert.False(game.CheckActivePlayer[Lost]);
        Assert.True(game.updateMapUI);
    }

    [Fact]
    public void Its_infection_the_invasions_of_it_and_the_blockades_of_its_enemies_end()
    {
        BuildPlainWorld(mode: GameMode.Zombies);
        game.X.Load(1);
        (game.Zombies[Lost], game.Zombies[4]) = (1, 1);
        game.addZombiesData();
        // Only country 3 is at war with Lost, so its blockade ends and that of country 4 stays.
        Relate(Lost, 3, Relation.War);
        game.getBlockadeDataOpen();
        (game.Blockade.Data[3], game.Blockade.Data[4]) = (1, 1);
        game.db.getInvadeData(3)!._InvadeData[Lost] = 1;

        Losing.updateLosing(Lost, Relation.Collapsed);

        // Both are loaded again so that the stored state is checked, not the values set above.
        game.getZombiesData();
        game.getBlockadeDataOpen();
        Assert.Equal([4], game.InfectedCountries);
        Assert.Equal((0, 1), (game.Blockade.Data[3], game.Blockade.Data[4]));
        Assert.Equal(0, game.db.getInvadeData(3)!._InvadeData[Lost]);
    }
}
