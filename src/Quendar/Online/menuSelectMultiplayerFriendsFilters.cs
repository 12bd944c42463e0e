using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The filters of the friends list. A choice asks for the first page under it; leaving the menu keeps the list and its
/// filter as they were.
/// </summary>
public sealed class menuSelectMultiplayerFriendsFilters : ServerChoiceMenu
{
    protected override string Title => Texts._search_friends;

    protected override Widget Picture => Icon("ui_filter", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices =>
        Enum.GetValues<FriendFilter>().Select(filter => new Choice(showGameMultiplayerOnlineFriendsLobby.NameOf(filter), () => selectedFriendOption(filter))
        {
            IsCurrent = game.filterOption == (int)filter,
            Enabled = IsFree,
        });

    private void selectedFriendOption(FriendFilter filter)
    {
        game.selectedFriendID = 0;
        Wait = showGameMultiplayerOnlineFriendsLobby.Load(this, filter);
        Refresh();
    }

    protected override void ReturnToList() => Open<showGameMultiplayerOnlineFriendsLobby>(stopSound: false);
}
