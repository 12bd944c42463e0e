namespace Quendar.Core;

// The slots of the operation rows; the records say what their cells mean.
public sealed partial class Kelvra_Handler
{
    /// <summary>The countries that a country has attacked this turn.</summary>
    public readonly RowSlot<int> WarOps = new(
        id => game.db.getWarOPID(id)?._WarCIDData,
        (id, cells) => game.db.updateWarOP(new() { _WOPPlayerID = id, _WarCIDData = cells }),
        dataFollowsStore: true);

    /// <summary>The countries that a country has spied on this turn.</summary>
    public readonly RowSlot<int> SpyOps = new(
        id => game.db.getSpyOPID(id)?._SpyCIDData,
        (id, cells) => game.db.updateSpyOP(new() { _SOPPlayerID = id, _SpyCIDData = cells }),
        dataFollowsStore: true);

    /// <summary>The countries that a country has dealt with this turn.</summary>
    public readonly RowSlot<int> RelationsActions = new(
        id => game.db.getRelationsActionsID(id)?._RelationsAIDData,
        (id, cells) => game.db.updateRelationsActions(new() { _RAPlayerID = id, _RelationsAIDData = cells }),
        dataFollowsStore: true);

    /// <summary>The one blockade row: load it with <see cref="getBlockadeDataOpen"/>.</summary>
    public readonly RowSlot<int> Blockade = new(
        _ => game.db.getBlockadeData()?._BlockadeData,
        (id, cells) => game.db.updateBlockadeData(new() { _BPlayerID = id, _BlockadeData = cells }),
        dataFollowsStore: true);

    /// <summary>The one zombie row: load it with <see cref="getZombiesData"/>.</summary>
    public readonly RowSlot<int> Zombies = new(
        _ => game.db.getZombiesData()?._ZombiesCountryData,
        (id, cells) => game.db.updateZombiesData(new() { _RZombies = id, _ZombiesCountryData = cells }),
        dataFollowsStore: true);

    // Sea invasions under way.
    public readonly RowSlot<int> InvadeX = InvadeSlot();
    public readonly RowSlot<int> InvadeY = InvadeSlot();

    // The countdowns of military assistance.
    public readonly RowSlot<int> RelationsOpX = RelationsOpSlot();
    public readonly RowSlot<int> RelationsOpY = RelationsOpSlot();

    public readonly BorderSlot BordersX = new();
    public readonly BorderSlot BordersY = new();

    /// <summary>For checking and repairing rows without disturbing the other two.</summary>
    public readonly BorderSlot BordersCX = new();

    /// <summary>The infected countries as <see cref="getZombiesData"/> found them.</summary>
    public IReadOnlyList<int> InfectedCountries { get; private set; } = [];

    public int totalZombiesCountries => InfectedCountries.Count;

    /// <summary>Their names, joined with commas.</summary>
    public string zombiesCountries => Language.List(InfectedCountries.Select(Map.CountryInSentence));

    /// <summary>Loads the blockade row with its working copy.</summary>
    public void getBlockadeDataOpen() => Blockade.Load(Database.OnlyRow);

    /// <summary>Loads the infection. X must be loaded: outside its zombie mode nobody counts as infected.</summary>
    public void getZombiesData()
    {
        Zombies.Load(Database.OnlyRow);
        if (Zombies.Id == 0 || X.Mode != GameMode.Zombies)
            Zombies.Cells = Database.getFreshArray;
        InfectedCountries = [.. Enumerable.Range(0, Database.RowLength).Where(id => Zombies[id] == 1)];
    }

    /// <summary>Appends the zombie row, from the working copy.</summary>
    public void addZombiesData()
    {
        Zombies.Data = [.. Zombies.Cells];
        db.addZombiesData(new() { _RZombies = Database.OnlyRow, _ZombiesCountryData = Zombies.Data });
    }

    /// <summary>Ends every sea invasion of the country in X.</summary>
    public void updateSeaInvadeDataBFX() =>
        db.updateInvadeData(new() { _IPlayerID = X.PlayerID, _InvadeData = Database.getFreshArray });

    /// <summary>Makes this row, itself and not a copy, the country's stored border row.</summary>
    public void updateBordersDataAfterWar(int countryId, BorderRow row)
    {
        if (countryId > 0)
            db.updateBorders(new() { _CID = countryId, _BorderData = row.Numbers });
    }

    private static RowSlot<int> InvadeSlot() => new(
        id => game.db.getInvadeData(id)?._InvadeData,
        (id, cells) => game.db.updateInvadeData(new() { _IPlayerID = id, _InvadeData = cells }));

    private static RowSlot<int> RelationsOpSlot() => new(
        id => game.db.getRelationsOPID(id)?._RelationsCIDData,
        (id, cells) => game.db.updateRelationsOP(new() { _ROPPlayerID = id, _RelationsCIDData = cells }),
        dataFollowsStore: true);
}
