namespace Quendar.Core;

// Switching the options. The record must be loaded.
public static partial class GamePackages
{
    public static bool ReadsOn(GameOption option) => FamilyOf(option) == OptionFamily.AlwaysOn || game.Options.IsOn(option);

    /// <summary>Once adverts are switched off there is no way back.</summary>
    public static bool CanSwitch(GameOption option) =>
        Catalogue.ContainsKey(option) && FamilyOf(option) != OptionFamily.AlwaysOn
        && !(option == GameOption.NoAds && game.Options.IsOn(option));

    /// <summary>Flips a switch and saves. Where there is a game server, that takes an account on it.</summary>
    public static MessageCode? tokensBuy(GameOption option)
    {
        if (!CanSwitch(option))
            return null;
        if (Deployment.Current.HasServer && game.uID == 0)
        {
            return game.Options.IsUnset(option) || option == GameOption.NoAds
                ? MessageCode.SwitchOnNeedsAccount
                : MessageCode.SwitchOffNeedsAccount;
        }

        game.Options.Set(option, on: !game.Options.IsOn(option));
        game.updateTokensInformation();
        return null;
    }
}
