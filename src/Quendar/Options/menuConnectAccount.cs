namespace Quendar;

/// <summary>
/// What to do with the e-mail account: tie this device's account to an address, load an account onto this device, or
/// replace a forgotten password. A connected device shows its connection, and may still load an account: a connection
/// to an address that another account has already changes nothing, and its owner is told by mail to load that one.
/// </summary>
public sealed class menuConnectAccount : ChoiceMenu
{
    protected override string Title => AccountConnection.IsConnected ? Texts._accountdata5 : Texts._accountdata1;

    protected override Widget Picture => Icon("ui_player", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices =>
    [
        new(Texts._accountdata2, () => selectConnectType(AccountFormType.Connect), "ui_link"),
        new(Texts._accountdata3, () => selectConnectType(AccountFormType.Load), "ui_load"),
        new(Texts._accountdata4, () => selectConnectType(AccountFormType.ForgotStep1), "ui_lock"),
    ];

    // Opened from the online settings as well, it leads back to the game options.
    protected override void Back() => Open<showGamePackages>(stopSound: false);

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        Back();
    }

    private static void selectConnectType(AccountFormType type)
    {
        AccountConnection.Choose(type);
        Open<popConnectUser>();
    }
}
