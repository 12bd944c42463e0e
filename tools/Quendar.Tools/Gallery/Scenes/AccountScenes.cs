/*
 * Describes scenes that put account and contact data into the shared game state and reach their
 * screens by opening and clicking. Reading Scenes plays nothing; each arrangement waits until its
 * scene is played. State is written either before a screen opens, or while it is open and then
 * followed by Refresh or TakeAnswer. The helpers build on each other: Answered calls Form, which
 * calls AccountMenu.
 */
using Quendar.Wire;

namespace Quendar.Tools;

/// <summary>The player's notification settings and contact address, and the e-mail account's menu and form.</summary>
internal sealed class AccountScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
    [
        Scene.Of<menuSelectMultiplayerNotifications>(driver => Notifications(driver, ContactState.NoAddress)),
        Scene.Of<menuSelectMultiplayerNotifications>("waiting", driver => Notifications(driver, ContactState.AwaitingVerification)),
        Scene.Of<menuSelectMultiplayerNotifications>("chosen", driver => Notifications(driver, ContactState.WorldNews)),
        Scene.Of<popMultiplayerContactAllow>(driver =>
        {
            Notifications(driver, ContactState.NoAddress);
            driver.Click(Texts._accountdata7);
        }),
        Scene.Of<popMultiplayerContactAllow>("refused", driver =>
        {
            Notifications(driver, ContactState.AwaitingVerification);
            driver.Click(Texts._GAMEUPDATE1378);
            // Set after the click, as an answer that comes while the popup is open; Refresh then
            // lets the popup take it up.
            game.updateContactAllowStatus1 = (int)ContactAllow1Answer.BadAddress;
            driver.Current.Refresh();
        }),
        Scene.Of<popActionInformation>("notifications", driver =>
        {
            Notifications(driver, ContactState.AllMail);
            driver.Click(Texts._GAMEDETX51);
        }),
        Scene.Of<popActionInformation>("profile", _ => popActionInformation.Explain(InformationCard.OnlineProfile)),
        Scene.Of<menuConnectAccount>(AccountMenu),
        Scene.Of<menuConnectAccount>("connected", driver =>
        {
            // Set before the menu opens, so no Refresh is needed, unlike in the last scene, where
            // the form is already open when the same setting changes.
            SaveManager.PlayerSettings.win = 1;
            AccountMenu(driver);
        }),
        Scene.Of<popConnectUser>(driver => Form(driver, Texts._accountdata2)),
        Scene.Of<popConnectUser>("code", driver => Answered(driver, Texts._accountdata4, (int)ForgotOneAnswer.Sent)),
        Scene.Of<popConnectUser>("new-password", driver =>
        {
            // The second answer belongs to a form that has already had the first, so the two are
            // played in this order.
            Answered(driver, Texts._accountdata4, (int)ForgotOneAnswer.Sent);
            Answer(driver, (int)ForgotTwoAnswer.Reset);
        }),
        Scene.Of<popConnectUser>("wrong-password", driver => Answered(driver, Texts._accountdata3, (int)AccountLoadAnswer.WrongPassword)),
        Scene.Of<popConnectUser>("connected", driver =>
        {
            game.connectedEmail = "amani.kenyatta@example.org";
            Answered(driver, Texts._accountdata2, (int)AccountConnectAnswer.Connected);
            SaveManager.PlayerSettings.win = 1;
            driver.Current.Refresh();
        }),
    ];

    /// <summary>
    /// Only the state without an address gets an empty text; the others get the sample address, so
    /// that state and address agree.
    /// </summary>
    private static void Notifications(Driver driver, ContactState state)
    {
        (game.profile.ContactAllow, game.profile.ContactOption) =
            ((int)state, state == ContactState.NoAddress ? "" : "amani.kenyatta@example.org");
        driver.Open<showGameMultiplayerOnlineSettings>();
        driver.Click(Texts._MULTIPL175);
    }

    /// <summary>The account's menu over the game options, which it returns to.</summary>
    private static void AccountMenu(Driver driver)
    {
        driver.Open<showGamePackages>();
        driver.Open<menuConnectAccount>();
    }

    private static void Form(Driver driver, string type)
    {
        AccountMenu(driver);
        driver.Click(type);
    }

    /// <summary>The form of a type, as it shows an answer that has just arrived.</summary>
    private static void Answered(Driver driver, string type, int status)
    {
        Form(driver, type);
        Answer(driver, status);
    }

    /// <summary>
    /// The status is a plain int because the answers come from several enums. It must be set before
    /// TakeAnswer is called, with the form already opened by Form. Settle comes last, before the
    /// picture is taken.
    /// </summary>
    private static void Answer(Driver driver, int status)
    {
        game.connectDataStatus = status;
        driver.App.Get<popConnectUser>().TakeAnswer();
        driver.Settle();
    }
}
