/*
 * Offers None, Everyone and Humans, cast to int because the mode parameters are held as numbers,
 * and gives the base menu a reference to the parameter at UnlimitedMoneyNumber.
 */
namespace Quendar;

/// <summary>Chooses whose treasury, if anyone's, is always full.</summary>
public sealed class menuSelectUnlimitedMoney : ParameterMenu
{
    protected override string Title => Texts._money_unlimited_1;

    protected override string Sprite => "stat_money";

    protected override ref int Value => ref game.Custom[CustomParameters.UnlimitedMoneyNumber];

    protected override IEnumerable<(int, string)> Entries =>
    [
        ((int)UnlimitedMoney.None, Texts._none),
        ((int)UnlimitedMoney.Everyone, Texts._money_unlimited_2),
        ((int)UnlimitedMoney.Humans, Texts._money_unlimited_3),
    ];
}
