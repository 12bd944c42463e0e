namespace Quendar;

/// <summary>What a bought vote is paid for each million of the voter's civilians.</summary>
public sealed class menuUnitedNationsBribeCiv : ChoiceMenu
{
    /// <summary>The pool to pay once the rate is chosen; null if the rate is for the player's own resolution.</summary>
    public int? CounterPool { get; set; }

    protected override string Title => Texts._united_nations_47;

    protected override Widget Picture => Icon("stat_civilians", Theme.TileIcon);

    protected override int? AmountsInARow => 4;

    protected override string Explanation => Texts._un_rate_help;

    protected override IEnumerable<Choice?> Choices =>
        UnitedNations.BribeRates.Select(rate => new Choice(Millions(rate), () => selectUNBribeCiv(rate)));

    // A counter-bribe is paid from the treasury of the player in X.
    protected override void OnRefresh() => LoadPlayerCountry();

    protected override void Back() => Open<showGameUnitedNations>();

    private void selectUNBribeCiv(int rate)
    {
        if (CounterPool is { } pool)
        {
            UnitedNations.PayCounterBribe(game.resolutionIDGet, new(pool, rate));
            Open<showGameUnitedNationsVotes>(stopSound: false);
            return;
        }

        game.selectedBribePoolPerCiv = rate;
        Open<showGameUnitedNations>(stopSound: false);
    }
}
