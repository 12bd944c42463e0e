/*
 * Tests the repair of a running game and the upgrade of an older save. The constructor builds a
 * plain world, a test then damages one part of the stored tables, and the repair or upgrade has to
 * put it right or leave it alone. BorderOf and RelationOf return references into those tables, so
 * assigning to them changes the game itself.
 */
namespace Quendar.Core.Tests;

public sealed class MaintenanceTests : GameTest
{
    private const int Human = CountryId.Egypt;

    public MaintenanceTests() => BuildPlainWorld(Human);

    [Fact]
    public void A_repair_brings_forces_home_and_ends_invasions_and_blockades()
    {
        Edit(Human, country => (country.Troops, country.Tanks) = (100, 10));
        BorderOf(Human, CountryId.Libya).Troops = 5000;
        BorderOf(Human, CountryId.Libya).Tanks = 7;
        // Wipes the border entry, including its neighbour mark, which the repair must restore.
        BorderOf(CountryId.Kenya, CountryId.Uganda) = default;
        game.db.getInvadeData(Human)!._InvadeData[CountryId.Kenya] = 1;
        game.db.getBlockadeData()!._BlockadeData[CountryId.Kenya] = 1;

        Assert.True(Maintenance.RepairGame());

        // Forces at the border are added to those at home: 100 + 5000 troops and 10 + 7 tanks.
        Assert.Equal((5100, 17), (Country.Of(Human).Troops, Country.Of(Human).Tanks));
        Assert.Equal(0, BorderOf(Human, CountryId.Libya).Troops);
        Assert.True(BorderOf(CountryId.Kenya, CountryId.Uganda).IsNeighbour);
        Assert.DoesNotContain(1, game.db.getInvadeData(Human)!._InvadeData);
        Assert.DoesNotContain(1, game.db.getBlockadeData()!._BlockadeData);
    }

    /// <summary>
    /// When the two sides disagree, the higher level wins: 1 and 9 both become 9. If either side
    /// holds a loss code such as 10002 or 1007, the pair stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 9, 9)]
    [InlineData(10, 3, 10, 10)]
    [InlineData(10002, 6, 10002, 6)]
    [InlineData(4, 1007, 4, 1007)]
    public void A_repair_makes_levels_agree_and_leaves_loss_codes_alone(int ours, int theirs, int oursAfter, int theirsAfter)
    {
        (RelationOf(2, 3), RelationOf(3, 2)) = ((Relation)ours, (Relation)theirs);
        Maintenance.RepairGame();
        Assert.Equal((oursAfter, theirsAfter), ((int)RelationOf(2, 3), (int)RelationOf(3, 2)));
    }

    [Theory]
    [InlineData(9, false)]
    [InlineData(10, true)]
    public void Only_a_save_from_before_the_current_options_loses_its_game(int version, bool keepsGame)
    {
        // The mode is put into the position field with the mode field left empty. An upgrade that
        // keeps the game must move it over. The row is held in a variable so it can still be read
        // once the game is gone.
        var country = SaveManager.game.tblCountry[^1];
        (country._Mode, country._PositionAndStatus) = (GameMode.None, (int)GameMode.Zombies);
        SaveManager.PlayerSettings.gameParametersAdded = version;

        Launch.UpgradeSave();

        // The version number ends at 10 in both cases, so the upgrade does not drop a later game
        // again.
        Assert.Equal((keepsGame, 10), (StoredGames.HasGame, SaveManager.PlayerSettings.gameParametersAdded));
        Assert.Equal(keepsGame ? GameMode.Zombies : GameMode.None, country._Mode);
    }
}
