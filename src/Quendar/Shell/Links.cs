namespace Quendar;

/// <summary>The web pages that screens lead to. One whose address is not set is null, and its control hidden.</summary>
public static class Links
{
    public static Action? Instructions =>
        Deployment.Current.HelpAddress == "" ? null : () => Report(Functions.openGameInformation());

    public static Action? Tutorial => To(Deployment.Current.TutorialAddress);

    public static Action? Chat => To(Deployment.Current.Community.Discord);

    public static Action? Support => Deployment.Current.SupportEmail is { Length: > 0 } address
        ? () => Report(Functions.sendEmail(address, "Contact Velmora Games - PC", $"{Language.Labelled(Texts._about_player, game.uID)}\r\n"))
        : null;

    public static Action? To(string address) => address == "" ? null : () => Report(SystemOpener.Open(address));

    private static void Report(bool opened)
    {
        if (!opened)
            App.Instance.ShowNotice(Texts._united_nations_73, Texts._link_failed);
    }
}
