using Quendar.Wire;

namespace Quendar;

/// <summary>
/// Which of the world's messages the inbox lists. A choice asks for the first page under it; backing out keeps the
/// list and its filter as they were.
/// </summary>
public sealed class menuSelectMultiplayerMessagesFilters : ServerChoiceMenu
{
    protected override string Title => Texts._MULTIPL149;

    protected override Widget Picture => Icon("ui_filter", Theme.TileIcon);

    protected override string Explanation => Texts._messages_filter_note;

    protected override IEnumerable<Choice?> Choices =>
        Enum.GetValues<MessageFilter>().Select(filter => new Choice(
            showGameMultiplayerOnlineMessagesLobby.FilterCaption(filter), () => selectedMessagesOption(filter), IconOf(filter))
        {
            IsCurrent = filter == App.Get<showGameMultiplayerOnlineMessagesLobby>().Filter,
            Enabled = IsFree,
        });

    protected override void OnShown() => Wait = null;

    private static string IconOf(MessageFilter filter) => filter switch
    {
        MessageFilter.Received => "icon_envelope",
        MessageFilter.Sent => "icon_envelope_send",
        _ => "ui_list",
    };

    private void selectedMessagesOption(MessageFilter filter)
    {
        Wait = showGameMultiplayerOnlineMessagesLobby.Load(this, filter);
        Refresh();
    }

    protected override void ReturnToList() => Open<showGameMultiplayerOnlineMessagesLobby>(stopSound: false);
}
