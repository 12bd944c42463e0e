namespace Quendar;

/// <summary>What the screens of the arms market have in common.</summary>
internal static class ArmsScreenParts
{
    /// <summary>The player's money, for the header.</summary>
    public static string Treasury => Language.Labelled(Texts._money, Millions(PlayerCountry.Money));

    public static Button BuyButton(bool canBuy, Action buy) =>
        canBuy ? GoodButton(Texts._buy, buy) : BadButton(Texts._unavailable, buy).EnabledIf(false);
}
