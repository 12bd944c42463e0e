using Quendar.Wire;

namespace Quendar;

/// <summary>
/// Which of the world's messages the inbox lists. A choice asks for the first page under it; backing out keeps the
/// list and its filter as they were.
/// </summary>
public sealed class menuSelectMultiplayerMessagesFilters : ChoiceMenu
{
    private ServerWait? wait;
    private bool shownWaiting;

    protected override string Title => Texts._MULTIPL149;

    protected override Widget Picture => Icon("ui_filter", Theme.TileIcon);

    protected override string Explanation => Texts._messages_filter_note;

    protected override IEnumerable<Choice?> Choices =>
        Enum.GetValues<MessageFilter>().Select(filter => new Choice(
            showGameMultiplayerOnlineMessagesLobby.FilterCaption(filter), () => selectedMessagesOption(filter), IconOf(filter))
        {
            IsCurrent = filter == App.Get<showGameMultiplayerOnlineMessagesLobby>().Filter,
            Enabled = wait is not { IsWaiting: true },
        });

    protected override void OnShown() => wait = null;

    /// <summary>Rebuilds as a wait begins or ends, so that the choices it holds back show it.</summary>
    protected override void OnFrame()
    {
        var waiting = wait is { IsWaiting: true };
        if (waiting == shownWaiting)
            return;
        shownWaiting = waiting;
        Refresh();
    }

    protected override void Back() => goBackToScreen();

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        Open<showGameMultiplayerOnlineMessagesLobby>();
    }

    private static string IconOf(MessageFilter filter) => filter switch
    {
        MessageFilter.Received => "icon_envelope",
        MessageFilter.Sent => "icon_envelope_send",
        _ => "ui_list",
    };

    private void selectedMessagesOption(MessageFilter filter)
    {
        wait = showGameMultiplayerOnlineMessagesLobby.Load(this, filter);
        Refresh();
    }

    private static void goBackToScreen() => Open<showGameMultiplayerOnlineMessagesLobby>(stopSound: false);
}
