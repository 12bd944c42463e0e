namespace Quendar;

/// <summary>How much to set aside for votes: for the player's own resolution, or against one aimed at the player.</summary>
public sealed class menuUnitedNationsBribePool : ChoiceMenu
{
    /// <summary>Whether the money is set against the resolution in <see cref="Kelvra_Handler.resolutionIDGet"/>.</summary>
    public bool addBribe { get; set; }

    protected override string Title => Texts._united_nations_32;

    protected override Widget Picture => Icon("stat_bribe", Theme.TileIcon);

    protected override int? AmountsInARow => 4;

    protected override string Explanation =>
        $"{(addBribe ? Texts._un_counter_bribe_help : Texts._un_bribe_help)}\n{MoneyLine}";

    protected override IEnumerable<Choice?> Choices =>
    [
        new(Texts._none, Decline),
        .. UnitedNations.BribePools.Select(pool => new Choice(Millions(pool), () => selectUNBribePool(pool))),
        new(Texts._united_nations_36, () => selectUNBribePool(null)),
    ];

    protected override void Back() => Open<showGameUnitedNations>();

    private void Decline()
    {
        if (addBribe)
        {
            UnitedNations.DeclineCounterBribe(game.resolutionIDGet);
            Open<showGameUnitedNationsVotes>(stopSound: false);
        }
        else if (UnitedNations.ChoosePool(UnitedNations.NoBribe) is { } refusal)
            ShowMessage(refusal);
        else
            Open<showGameUnitedNations>(stopSound: false);
    }

    /// <param name="pool">Null for all the money.</param>
    private void selectUNBribePool(int? pool)
    {
        int? counterPool = addBribe ? pool ?? PlayerCountry.Money : null;
        var verdict = counterPool is { } amount ? UnitedNations.CheckCounterBribe(amount) : UnitedNations.ChoosePool(pool);
        if (verdict is { } refusal)
            ShowMessage(refusal);
        else
            Open<menuUnitedNationsBribeCiv>(menu => menu.CounterPool = counterPool, stopSound: false);
    }
}
