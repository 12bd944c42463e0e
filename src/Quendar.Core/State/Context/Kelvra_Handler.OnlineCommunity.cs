namespace Quendar.Core;

// The community of the game server: friends, messages, players and finished worlds. The screens set the inputs and
// poll the statuses; each status is 0 until an answer comes, then the server's "success", until a screen resets it.
public sealed partial class Kelvra_Handler
{
    /// <summary>The page of a list asked for, counted from 1.</summary>
    public int cPage = 1;

    /// <summary>The filter of the list asked for; 1 is the one a list opens with.</summary>
    public int filterOption = 1;

    /// <summary>The other player of the row picked in the friends lobby, and that row's friendship status.</summary>
    public int selectedFriendID;
    public int selectedFriendStatus;

    /// <summary>
    /// The message to send: its sender (the player), its receiver (0 for every player of the world), its phrase, and the
    /// country that a phrase from 1000 up names.
    /// </summary>
    public int selectedSenderID;
    public int selectedReceiverID;
    public int selectedMessage;
    public int selectedCountry;

    /// <summary>
    /// The totals of the lists over all pages, and the rows of the page last sent. The history's total is the worlds
    /// lists' <see cref="totalWorlds"/>, and its slots their <see cref="addedWorldIDToList"/>.
    /// </summary>
    public int totalFriends;
    public int totalMessages;
    public int totalPlayers;
    public int howManyShowingNow;

    /// <summary>The lobbies' record of the rows placed: a page's worth of slots, renewed by each page with rows.</summary>
    public int[] addedFriendIDToList = [];
    public int[] addedPlayerIDToList = [];

    public int friendsListStatus;
    public int friendsSendInviteStatus;
    public int friendsApprovedStatus;
    public int friendsRemoveStatus;
    public int messageSendStatus;
    public int messagesListStatus;
    public int playersListStatus;
    public int worldsHistoryStatus;

    /// <summary>Set when the server has answered a message, whatever the answer; the composer clears it.</summary>
    public bool messageSent;

    /// <summary>The lobbies of the friends, the inbox, the players and the finished worlds, raised as their list is asked.</summary>
    public readonly LobbyFlags friendsLobby = new();
    public readonly LobbyFlags messagesLobby = new();
    public readonly LobbyFlags playersLobby = new();
    public readonly LobbyFlags historyLobby = new();

    /// <summary>One page of the friends list into the friends table.</summary>
    public void PostGameMultiplayerFriendsList() => Net.Send(new FriendsListRequest());

    public void PostGameMultiplayerFriendsSendInvite() => Net.Send(new FriendSendInviteRequest());

    public void PostGameMultiplayerFriendApproved() => Net.Send(new FriendApprovedRequest());

    public void PostGameMultiplayerFriendRemove() => Net.Send(new FriendRemoveRequest());

    public void PostGameMultiplayerMessageSend() => Net.Send(new MessageSendRequest());

    /// <summary>One page of the chosen world's messages into the messages table.</summary>
    public void PostGameMultiplayerMessagesList() => Net.Send(new MessagesListRequest());

    /// <summary>One page of the players list into the players table.</summary>
    public void PostGameMultiplayerPlayersList() => Net.Send(new PlayersListRequest());

    /// <summary>One page of the player's finished worlds into the history table.</summary>
    public void PostGameMultiplayerWorldsHistory() => Net.Send(new WorldsHistoryRequest());
}
