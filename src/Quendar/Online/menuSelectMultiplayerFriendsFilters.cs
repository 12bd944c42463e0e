using Quendar.Wire;

namespace Quendar;

/// <summary>
/// The filters of the friends list. A choice asks for the first page under it; leaving the menu keeps the list and its
/// filter as they were.
/// </summary>
public sealed class menuSelectMultiplayerFriendsFilters : ChoiceMenu
{
    private ServerWait? wait;
    private bool shownWaiting;

    protected override string Title => $"{Texts._MULTIPL158} {Texts._MULTIPL187}";

    protected override Widget Picture => Icon("ui_filter", Theme.TileIcon);

    protected override IEnumerable<Choice?> Choices =>
        Enum.GetValues<FriendFilter>().Select(filter => new Choice(showGameMultiplayerOnlineFriendsLobby.NameOf(filter), () => selectedFriendOption(filter))
        {
            IsCurrent = game.filterOption == (int)filter,
            Enabled = wait?.IsWaiting != true,
        });

    /// <summary>Rebuilds as a wait begins or ends, so that the choices it holds back show it.</summary>
    protected override void OnFrame()
    {
        var waiting = wait?.IsWaiting == true;
        if (waiting == shownWaiting)
            return;
        shownWaiting = waiting;
        Refresh();
    }

    protected override void Back() => goBackToScreen();

    protected override void OnBackKey()
    {
        SoundManager.StopSound();
        goBackToScreen();
    }

    private void selectedFriendOption(FriendFilter filter)
    {
        game.selectedFriendID = 0;
        wait = showGameMultiplayerOnlineFriendsLobby.Load(this, filter);
        Refresh();
    }

    private static void goBackToScreen() => Open<showGameMultiplayerOnlineFriendsLobby>(stopSound: false);
}
