namespace Quendar;

public static partial class Kit
{
    /// <summary>
    /// The country of the human whose turn it is, which the screens of a game show: X, loaded again only when it holds
    /// anything else. Another country that a rule loaded into X, figures stored since through another copy, another seat's
    /// country after a seat change and an older game after a download all give way to it.
    /// </summary>
    public static Country PlayerCountry => LoadPlayerCountry();

    /// <summary>
    /// Makes X hold <see cref="PlayerCountry"/> for a rule that reads the player from X, such as a price list or a test of
    /// what the player may do, when the screen has not read it before.
    /// </summary>
    public static Country LoadPlayerCountry()
    {
        if (!game.HoldsPlayer)
            game.getPlayingCountryData();
        return game.X;
    }
}
