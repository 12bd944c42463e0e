/*
 * Offers the ways to buy arms above a panel of the player's forces and warhead technologies. The
 * own industry and the black market open showGameBuyWeaponsSupplier directly with a fixed seller
 * number, while the foreign market first has to pass ArmsMarket.MarketRefusal and then opens its
 * own list of sellers. All figures are read from PlayerCountry when Body builds the page.
 */
namespace Quendar;

/// <summary>The way into every weapons purchase: the three kinds of seller, over what the player has already.</summary>
public sealed class showGameBuyWeapons : PageScreen
{
    private const int ForcesInARow = 5;

    private static readonly (Tech Tech, TextKey Name, string Icon)[] Warheads =
    [
        (Tech.NuclearWarHead, Texts._atombomb, "t_atom"),
        (Tech.ChemicalWarHead, Texts._chemical, "u_chemical"),
        (Tech.BiologicalWarHead, Texts._biological, "u_biological"),
    ];

    protected override Area Area => Area.Weapons;

    protected override string Title => Texts._GAMEBUTTON6;

    protected override string Subtitle => ArmsScreenParts.Treasury;

    protected override Widget Emblem => PlayerPortrait();

    protected override float ContentWidth => Theme.WideContent;

    protected override Widget Body()
    {
        // The foreign market stands outside Local, so its tile is there even when HasLocalSellers
        // is false and the other two come back as null.
        var sellers = Row(
            Local(Seller("t_militaryindustry", Texts._GAMEDETX16, Texts._arms_own, showMilitaryIndustry)),
            Seller("menu_weapons", Texts._GAMEDETX590, Texts._arms_foreign, showMilitaryMarket),
            Local(Seller("menu_black_market", Texts._GAMEDETX591, Texts._arms_black, showBlackMarket)));
        // The warhead grid takes its column count from the array, so an entry added to Warheads
        // widens the single row instead of starting a second.
        var arsenal = Panel(
            Grid(ForcesInARow, ForceTiles(PlayerCountry)).Grow(), Grid(Warheads.Length, Warheads.Select(WarheadTile)));
        return ScrollOrFill(Column(sellers.Items(Align.Stretch).MinHeight(Theme.HeroIcon), arsenal.Grow()));
    }

    protected override void OnShown() => SoundManager.PlayOnce(ScreenSound.WeaponsMarket);

    protected override void Back() => Open<menuSelectMain>();

    private static Button Seller(string icon, string name, string note, Action open) => Tile(icon, name, open, note).Grow();

    private static Button? Local(Button seller) => ArmsMarket.HasLocalSellers ? seller : null;

    private static Widget WarheadTile((Tech Tech, TextKey Name, string Icon) warhead)
    {
        // The level is the player's own and the full figure comes from the constants. At level 2
        // of 5 the tile shows OutOf(2, 5), until IsComplete replaces the figures with the
        // completed text. Level 0 fades the tile.
        var (level, full) = (PlayerCountry[warhead.Tech], Constants.Technologies[warhead.Tech].MaxLevel);
        var progress = Technology.IsComplete(PlayerCountry, warhead.Tech)
            ? Texts._completed
            : Language.Labelled(Texts._game_instructions515, Functions.OutOf(level, full));
        return StatTile(warhead.Icon, warhead.Name, progress).Faded(level == 0);
    }

    private static void showMilitaryIndustry() => showGameBuyWeaponsSupplier.OpenFor(Weapons.OwnIndustry);

    private static void showBlackMarket() => showGameBuyWeaponsSupplier.OpenFor(Weapons.PlayerBlackMarket);

    private static void showMilitaryMarket()
    {
        // Stopped ahead of the branch, so that silence does not depend on which way it goes; Open
        // also stops the sound by default.
        SoundManager.StopSound();
        if (ArmsMarket.MarketRefusal is { } refusal)
            ShowMessage(refusal);
        else
            Open<showGameBuyWeaponsMarket>();
    }
}
