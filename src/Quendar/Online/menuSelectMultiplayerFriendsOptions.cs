using Quendar.Wire;

namespace Quendar;

/// <summary>
/// What can be done with a row of the friends list: accept an invitation received, and withdraw, decline or end a
/// friendship. Once the server has taken it, the list's page is asked for again.
/// </summary>
public sealed class menuSelectMultiplayerFriendsOptions : ServerChoiceMenu
{
    protected override string Title => Texts._friends_options;

    protected override Widget Picture => Icon("icon_multiplayer", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices
    {
        get
        {
            var enabled = IsFree;
            var status = (FriendStatus)game.selectedFriendStatus;
            yield return status == FriendStatus.Received
                ? new Choice(Texts._MULTIPL220, approve, "ui_check") { Enabled = enabled }
                : null;
            yield return status switch
            {
                FriendStatus.Sent => new Choice(Texts._GAMEUPDATE1352, remove, "ui_close") { Enabled = enabled },
                FriendStatus.Friends or FriendStatus.Received =>
                    new Choice(Texts._MULTIPL217, remove, "icon_multiplayer_remove") { Enabled = enabled },
                _ => null,
            };
        }
    }

    private void approve()
    {
        Wait = ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerFriendApproved, game => ref game.friendsApprovedStatus)
        {
            Answered = () => ReloadList(game.cPage),
        });
        Refresh();
    }

    private void remove()
    {
        Wait = ServerWait.Send(this, new ServerAsk(game.PostGameMultiplayerFriendRemove, game => ref game.friendsRemoveStatus)
        {
            Answered = () => ReloadList(ListPaging.AfterRemoval(game.cPage, game.totalFriends, ListPages.Friends)),
        });
        Refresh();
    }

    /// <summary>The page after the change: a removal that empties the last page steps back to the one before.</summary>
    private void ReloadList(int page)
    {
        (game.friendsApprovedStatus, game.friendsRemoveStatus, game.selectedFriendID) = (0, 0, 0);
        Wait = showGameMultiplayerOnlineFriendsLobby.Ask(this, game.filterOption, page, ReturnToList);
        Refresh();
    }

    protected override void ReturnToList() => Open<showGameMultiplayerOnlineFriendsLobby>(stopSound: false);
}
