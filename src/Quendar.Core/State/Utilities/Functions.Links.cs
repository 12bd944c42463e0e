namespace Quendar.Core;

public static partial class Functions
{
    /// <summary>The languages that have a help page of their own, by language id.</summary>
    private static readonly Dictionary<int, string> HelpPageSuffixes = new()
    {
        [2] = "arb",
        [3] = "heb",
        [4] = "spa",
        [5] = "tur",
        [6] = "vit",
        [7] = "rus",
        [8] = "ind",
        [9] = "rom",
        [10] = "fra",
        [11] = "german",
        [12] = "dut",
        [13] = "ita",
        [14] = "por",
        [16] = "ban",
        [17] = "slovak",
        [18] = "per",
        [19] = "greek",
        [20] = "polish",
        [21] = "chinese_t",
        [22] = "urdu",
        [25] = "serb",
    };

    /// <summary>Opens the help page of the player's language. False if it could not be opened.</summary>
    public static bool openGameInformation()
    {
        var suffix = HelpPageSuffixes.GetValueOrDefault(Language.GlobalLanguageVariable, "eng");
        return SystemOpener.Open($"{Deployment.Current.HelpAddress.TrimEnd('/')}/instructions_mobile_{suffix}.html");
    }

    /// <summary>The portal's address, crediting the player's account if there is one. Empty while no portal is set.</summary>
    public static string buildReferralURL()
    {
        var portal = Deployment.Current.PortalAddress;
        return game.uID < 1 || portal == "" ? portal : $"{portal}?utm_source={game.uID}&utm_campaign=referralInvite&gameID=1";
    }

    /// <summary>Opens the player's mail program on a new message. False if it could not be opened.</summary>
    public static bool sendEmail(string toEmail, string emailSubject, string emailBody)
    {
        var address = string.Join('@', toEmail.Split('@').Select(Uri.EscapeDataString));
        return SystemOpener.Open(
            $"mailto:{address}?subject={Uri.EscapeDataString(emailSubject)}&body={Uri.EscapeDataString(emailBody)}");
    }
}
