/*
 * Checks the war room, where the player, Algeria, chooses an order and a target and either gets a
 * refusal or sees it carried out. Send puts the order, the salvo size and the target into the game
 * and calls sendWarOperation, which returns a message, a battle or both. AssertRefused also makes
 * sure that a refusal leaves the saved state as it was. ArmPlayer gives the player enough to get
 * past the checks for missing forces, so later tests reach the rules on relations, reach and
 * defences. Other tests cover the menus, the border list and the choice of a general.
 */
using System.Text.Json;

namespace Quendar.Core.Tests;

public class WarRoomTests() : FrontTest(GameMode.Presidential)
{
    private const int Algeria = CountryId.Algeria;
    private const int Libya = CountryId.Libya;
    private const int Mali = CountryId.Mali;
    private const int Kenya = CountryId.Kenya;
    private const int Uganda = CountryId.Uganda;

    /// <summary>With the lowest draws each missile kills one.</summary>
    private const int Salvo = 100_000;

    /// <summary>
    /// The rows also fix the order of the checks. Kenya is no neighbour, yet deploying there is
    /// first refused for lack of troops. Fighting rebels needs no target, so zero passes and the
    /// missing troops are named.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.None, 0, MessageCode.NoWarOperation)]
    [InlineData(WarOperation.BombArmy, 0, MessageCode.NoWarTarget)]
    [InlineData(WarOperation.CyberAttack, Algeria, MessageCode.NoWarTarget)]
    [InlineData(WarOperation.BombArmy, Mali, MessageCode.NeedJetsToBombArmy)]
    [InlineData(WarOperation.DeployTroops, Kenya, MessageCode.NeedTroopsForBorder)]
    [InlineData(WarOperation.StormAtSea, Libya, MessageCode.NeedFleet)]
    [InlineData(WarOperation.AttackRebels, 0, MessageCode.NeedTroopsForRebels)]
    [InlineData(WarOperation.NuclearMissiles, Libya, MessageCode.NeedBallisticTechnology)]
    [InlineData(WarOperation.SeaInvasion, Libya, MessageCode.NeedSeaInvasionTechnology)]
    [InlineData(WarOperation.Hurricane, Libya, MessageCode.NeedEnergy)]
    [InlineData(WarOperation.Recall10Percent, Libya, MessageCode.BorderIsEmpty)]
    public void An_unarmed_country_is_told_what_it_lacks(WarOperation operation, int target, MessageCode refusal) =>
        AssertRefused(operation, target, refusal);

    /// <summary>
    /// Each row gets past the checks on forces and stops at the next obstacle. Ghana is not among
    /// the hostile countries either, but the missing carrier is named before relations. Chemical
    /// missiles fail because ArmPlayer leaves that warhead at level 24.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.BombArmy, Mali, MessageCode.RelationsTooGood)]
    [InlineData(WarOperation.BombArmy, CountryId.Ghana, MessageCode.NeedCarrier)]
    [InlineData(WarOperation.ArtilleryBarrage, Kenya, MessageCode.NotANeighbour)]
    [InlineData(WarOperation.Deploy50Percent, Kenya, MessageCode.NotANeighbour)]
    [InlineData(WarOperation.SeaInvasion, Mali, MessageCode.SeaInvasionOfNeighbour)]
    [InlineData(WarOperation.SeaInvasion, Libya, MessageCode.AlreadyInvading)]
    [InlineData(WarOperation.SeaInvasion, CountryId.Zambia, MessageCode.RelationsTooGood)]
    [InlineData(WarOperation.SeaInvasion, Uganda, MessageCode.TargetHasNoCoast)]
    [InlineData(WarOperation.AttackRebels, 0, MessageCode.NoRebels)]
    [InlineData(WarOperation.ChemicalMissiles, Libya, MessageCode.NeedChemicalWarhead)]
    [InlineData(WarOperation.BiologicalMissiles, Libya, MessageCode.TargetHasGasMasks)]
    [InlineData(WarOperation.NuclearMissiles, Libya, MessageCode.TargetHasShelters)]
    [InlineData(WarOperation.Hurricane, Libya, MessageCode.TargetHasBlackout)]
    public void An_armed_country_is_told_what_stands_in_its_way(WarOperation operation, int target, MessageCode refusal)
    {
        ArmPlayer();
        InvasionOf(Algeria, Libya) = 1;
        Edit(Libya, libya => (libya.TechGasMasks, libya.TechNuclearShelters, libya.TechBlackout) = (1, 1, 1));

        AssertRefused(operation, target, refusal);
    }

    [Fact]
    public void Missiles_and_money_are_counted_when_the_order_is_sent()
    {
        ArmPlayer();
        // One missile short of the salvo and one short of the hurricane's price of 500.
        Edit(Algeria, algeria => (algeria.BallisticMissiles, algeria.Money) = (Salvo - 1, 499));

        AssertRefused(WarOperation.ConventionalMissiles, Libya, MessageCode.NeedMissiles);
        AssertRefused(WarOperation.Hurricane, Libya, MessageCode.CannotAfford);
    }

    /// <summary>
    /// The player has no arms here, so a naval attack would otherwise be refused for want of a
    /// fleet. That the target was already hit comes before that, but after the check for jets that
    /// can reach it.
    /// </summary>
    [Fact]
    public void A_target_is_attacked_once_a_turn_and_that_is_said_first_unless_it_is_out_of_reach()
    {
        Edit(Algeria, algeria => algeria.TurnPass = 7);
        Relate(Algeria, Kenya, Relation.Hostile);

        var battle = Send(WarOperation.CyberAttack, Kenya).Battle!;

        Assert.Equal((Algeria, Kenya), (battle._PrimaryWPlayerID, battle._TargetWPlayerID));
        Assert.Equal((7, 49), (battle._WarTurnNumber, battle._WarBattleData.Length));
        AssertRefused(WarOperation.NavalAttack, Kenya, MessageCode.TargetAlreadyHit);
        AssertRefused(WarOperation.BombArmy, Kenya, MessageCode.NeedJetsToBombArmy);
    }

    /// <summary>
    /// The salvo kills 100,000 civilians, or the 9,000 troops when aimed at them, and five missiles
    /// are left over. Only the nuclear strike turns Mali hostile, and missiles on troops cost no
    /// approval.
    /// </summary>
    [Theory]
    [InlineData(WarOperation.NuclearMissiles, 30, Relation.Hostile)]
    [InlineData(WarOperation.ConventionalMissiles, 75, Relation.Neutral)]
    [InlineData(WarOperation.MissilesOnTroops, 100, Relation.Neutral)]
    public void A_missile_strike_means_war_on_both_sides_and_may_cost_approval_and_friends(
        WarOperation strike, int approval, Relation withMali)
    {
        ArmPlayer();
        Edit(Libya, libya => (libya.Civilians, libya.Troops) = (90_000_000, 9000));
        game.Custom.Approval = 100;

        Send(strike, Libya);

        Assert.Equal((Relation.War, Relation.War), (RelationOf(Algeria, Libya), RelationOf(Libya, Algeria)));
        Assert.Equal((withMali, withMali), (RelationOf(Algeria, Mali), RelationOf(Mali, Algeria)));
        Assert.Equal((approval, 5), (game.Custom.Approval, Country.Of(Algeria).BallisticMissiles));
    }

    /// <summary>
    /// The salvo is larger than either population, so everybody dies. Every country, Libya
    /// included, then has the relation NoCivilians with Libya. Relations with Mali suffer from
    /// 10,000 dead, not from 9,999.
    /// </summary>
    [Theory]
    [InlineData(9999, Relation.Neutral)]
    [InlineData(10_000, Relation.Tense)]
    public void A_target_left_without_civilians_is_lost(int civilians, Relation withMali)
    {
        ArmPlayer();
        Edit(Libya, libya => libya.Civilians = civilians);

        Send(WarOperation.NuclearMissiles, Libya);

        Assert.All(CountryId.All, id => Assert.Equal(Relation.NoCivilians, RelationOf(id, Libya)));
        Assert.Equal(withMali, RelationOf(Algeria, Mali));
    }

    [Fact]
    public void Rebels_can_be_fought_again_and_again_and_forces_recalled_afterwards_are_kept()
    {
        ArmPlayer();
        Edit(Algeria, algeria => algeria.Rebels = 9_000_000);
        Send(WarOperation.DeployTroops, Libya);
        // Libya now counts as hit this turn, and neither the rebels nor the recall may be held up
        // by that.
        Send(WarOperation.CyberAttack, Libya);

        // The battle is against the player's own country, whatever target was chosen.
        Assert.Equal(Algeria, Send(WarOperation.AttackRebels, Libya).Battle!._TargetWPlayerID);
        Assert.NotNull(Send(WarOperation.AttackRebels, Algeria).Battle);
        // Read after the fights, because they can cost troops, and the recall must add its 20,000
        // to what is left.
        var troops = Country.Of(Algeria).Troops;

        Assert.Equal(MessageCode.AllForcesRecalled, Send(WarOperation.RecallFromAllBorders, Algeria).Message);
        Assert.Equal(troops + 20_000, Country.Of(Algeria).Troops);
    }

    /// <summary>
    /// Half of 50,000 tanks leaves 25,000 on each side, and recalling a tenth of those at the
    /// border brings 2,500 home. The mark on Kenya is set beforehand to show that the player's own
    /// moves add to the marks and do not clear them.
    /// </summary>
    [Fact]
    public void Forces_move_out_and_back_without_news_and_without_hiding_those_of_others()
    {
        ArmPlayer();
        game.checkBordersForActions[Kenya] = true;

        Assert.Equal(new(MessageCode.ForcesSentToBorder, Mali), Send(WarOperation.Deploy50Percent, Mali));
        Assert.Equal(new(MessageCode.ForcesRecalled, Mali), Send(WarOperation.Recall10Percent, Mali));

        Assert.Equal((27_500, 22_500), (Country.Of(Algeria).Tanks, BorderOf(Algeria, Mali).Tanks));
        Assert.Equal([Algeria, Kenya, Mali], CountryId.All.Where(id => game.checkBordersForActions[id]));
        Assert.Empty(WarNews);
    }

    [Fact]
    public void A_sea_invasion_declares_war_and_is_offered_in_turn_with_its_recall()
    {
        ArmPlayer();
        Assert.Equal([WarOperation.SeaInvasion], SeaOperationsOffered());

        Assert.Equal(MessageCode.InvasionLaunched, Send(WarOperation.SeaInvasion, Kenya).Message);
        Assert.Equal((Relation.War, Relation.War), (RelationOf(Algeria, Kenya), RelationOf(Kenya, Algeria)));
        Assert.Equal([WarOperation.EndSeaInvasion], SeaOperationsOffered());
        Assert.Empty(WarNews);
        // The launch counts as this turn's action against Kenya, so the recall has to wait until
        // the turn has passed.
        AssertRefused(WarOperation.EndSeaInvasion, Kenya, MessageCode.TargetAlreadyHit);

        game.db.readyPassTurn();
        Assert.Equal(MessageCode.InvasionRecalled, Send(WarOperation.EndSeaInvasion, Kenya).Message);
        Assert.Equal(0, InvasionOf(Algeria, Kenya));

        // Intersect keeps the menu's own order, so the result shows which of the two is offered at
        // the moment.
        static IEnumerable<WarOperation> SeaOperationsOffered() =>
            WarRoom.OperationsOffered(WarWindow.Attacks).Intersect([WarOperation.SeaInvasion, WarOperation.EndSeaInvasion]);
    }

    /// <summary>
    /// The numbers are the values of WarOperation. After arming, 7 and 9 join the missile menu, and
    /// the ban on warheads takes them away again, while 5 and 10 remain. The change to RemoveWmd is
    /// followed by updateSandBoxInformation before the menu is read.
    /// </summary>
    [Fact]
    public void The_menus_follow_the_options_the_levels_and_the_ban_on_warheads()
    {
        Assert.Equal([120, 103, 104, 105], Offered(WarWindow.Attacks));
        Assert.Equal([5], Offered(WarWindow.Missiles));
        Assert.Equal(13, Offered(WarWindow.Movements).Count());

        ArmPlayer();
        game.addTokensRow();
        SwitchOn(GameOption.WarBlackjack, GameOption.WarMissilesOnTroops);
        Assert.Equal([112, 120, 130, 129, 103, 104, 105], Offered(WarWindow.Attacks));
        Assert.Equal([5, 10, 7, 9], Offered(WarWindow.Missiles));

        game.Custom.RemoveWmd = CustomParameters.Removed;
        game.updateSandBoxInformation();
        Assert.Equal([5, 10], Offered(WarWindow.Missiles));
        // The last choice is the whole stock, here 25.
        Assert.Equal([5, 10, 25], WarRoom.SalvoesOffered(25));

        static IEnumerable<int> Offered(WarWindow window) =>
            WarRoom.OperationsOffered(window).Select(operation => (int)operation);
    }

    /// <summary>
    /// Conquered Tunisia drops out and invaded Kenya comes in, although it shares no land border.
    /// The list runs by country number, and Kenya comes first, as its nine tanks in the first entry
    /// show.
    /// </summary>
    [Fact]
    public void The_border_list_has_standing_neighbours_and_invaded_coasts()
    {
        Losing.updateLosing(CountryId.Tunisia, Relation.ConqueredBy(Algeria));
        InvasionOf(Algeria, Kenya) = 1;
        BorderOf(Algeria, Kenya).Tanks = 9;

        var borders = WarRoom.BordersOf(Algeria);

        Assert.Equal([26, 29, 32, 33, 35, 38], borders.Select(border => border.CountryId));
        Assert.Equal(9, borders[0].Forces.Tanks);
        Assert.Empty(WarRoom.BordersOf(CountryId.Madagascar));
    }

    [Fact]
    public void A_general_stays_in_command_until_his_term_is_up()
    {
        Generals.selectGeneral(Generals.All[4]);
        Generals.selectGeneral(Generals.All[9]);
        // The stored number is the position in the list plus one, so 5 means All[4]. The second
        // choice was ignored because six turns of the term remain.
        Assert.Equal((5, 6), (Country.Of(Algeria).Generals, Country.Of(Algeria).GeneralsSelectTime));

        Edit(Algeria, algeria => algeria.GeneralsSelectTime = 0);
        Generals.selectGeneral(Generals.All[9]);
        Assert.Equal(10, Country.Of(Algeria).Generals);
    }

    /// <summary>Everything but carriers and the last level of the chemical warhead, and three hostile countries.</summary>
    private static void ArmPlayer()
    {
        // Arming comes first because the edit below replaces the missile count with one that
        // leaves five after a salvo.
        Arm(Algeria, 50_000, 1, [.. Unit.All.Except([Unit.AircraftCarriers])]);
        Edit(Algeria, algeria =>
        {
            (algeria.TechChemicalWarHead, algeria.TechBiologicalWarHead, algeria.TechNuclearWarHead) = (24, 35, 50);
            (algeria.TechEnergy, algeria.TechSeaInvasionOption, algeria.BallisticMissiles) = (3, 1, Salvo + 5);
        });
        foreach (var enemy in new[] { Libya, Kenya, Uganda })
            Relate(Algeria, enemy, Relation.Hostile);
    }

    private static WarOrderResult Send(WarOperation operation, int target)
    {
        // The draws start afresh for every order, so an earlier order in the same test cannot
        // shift them.
        DrawsBegin();
        (game.WarOrder.selectedMission, game.WarOrder.selectedQuantity, game.targetCountry) = (operation, Salvo, target);
        return WarRoom.sendWarOperation();
    }

    /// <summary>
    /// The snapshot covers the whole saved state, public fields included, so any side effect of a
    /// refused order shows up as a difference. Send writes the order and target before the war room
    /// is asked, so those must stay outside that state or the comparison would fail.
    /// </summary>
    private static void AssertRefused(WarOperation operation, int target, MessageCode refusal)
    {
        var before = Snapshot();
        Assert.Equal(new(refusal), Send(operation, target));
        Assert.Equal(before, Snapshot());

        static string Snapshot() =>
            JsonSerializer.Serialize(SaveManager.SaveData.gameState, new JsonSerializerOptions { IncludeFields = true });
    }
}
