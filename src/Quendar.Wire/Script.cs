/*
 * Names the server's scripts as enum members and maps each to the PHP file name that requests are
 * addressed to. Callers pass a Script around and turn it into text only through FileName, which
 * looks it up in one private table. The enum and the table are kept in step by hand: a member
 * added to one needs its entry in the other, and the compiler does not check this.
 */
namespace Quendar.Wire;

/// <summary>One script of the game server. Each request posts to one of them; the version check is the only GET.</summary>
public enum Script
{
    /// <summary>
    /// With no explicit numbers, this member is 0, so an unset Script value reads as the version
    /// check.
    /// </summary>
    VersionCheck,
    Register,
    LoadUser,
    AccountConnect,
    AccountLoad,
    AccountForgotOne,
    AccountForgotTwo,
    Connect,
    EditNickname,
    ContactAllow1,
    ContactAllow2,
    WorldCreate,
    WorldDelete,
    WorldJoin,
    WorldReload,
    WorldSelectCountry,
    WorldRepairDuplicate,
    WorldLeave,
    WorldKick,
    WorldsSearch,
    WorldsContinuePlay,
    GameCheck,
    GameCreate,
    GameGetData,
    GameUpdateData,
    GameUpdatePlayerStatus,
    FriendSendInvite,
    FriendApproved,
    FriendRemove,
    FriendList,
    MessageSent,
    MessagesGet,
    PlayersList,
    GameLoadHistory,
}

/// <summary>
/// The table is filled once, when the type is first used, and is only read afterwards. A Script
/// without an entry makes FileName throw KeyNotFoundException rather than return null.
/// </summary>
public static class Scripts
{
    /// <summary>
    /// The file names can't be computed from the member names: LoadUser gives
    /// "android_load_data_vorsk2.php" and FriendList gives
    /// "android_multiplayer_friend_list_get.php". Renaming a member therefore leaves the address as
    /// it was, while editing a string changes it. The indexer form lets a repeated key overwrite
    /// the earlier entry without an error.
    /// </summary>
    private static readonly Dictionary<Script, string> FileNames = new()
    {
        [Script.VersionCheck] = "android_multiplayer_version_check.php",
        [Script.Register] = "android_register_vorsk.php",
        [Script.LoadUser] = "android_load_data_vorsk2.php",
        [Script.AccountConnect] = "android_account_connect_vorsk.php",
        [Script.AccountLoad] = "android_account_load_vorsk.php",
        [Script.AccountForgotOne] = "android_account_forgot_one_vorsk.php",
        [Script.AccountForgotTwo] = "android_account_forgot_two_vorsk.php",
        [Script.Connect] = "android_multiplayer_connect.php",
        [Script.EditNickname] = "android_multiplayer_edit_nickname.php",
        [Script.ContactAllow1] = "android_multiplayer_notifications_contact_allow1.php",
        [Script.ContactAllow2] = "android_multiplayer_notifications_contact_allow2.php",
        [Script.WorldCreate] = "android_multiplayer_world_create.php",
        [Script.WorldDelete] = "android_multiplayer_world_delete.php",
        [Script.WorldJoin] = "android_multiplayer_world_join.php",
        [Script.WorldReload] = "android_multiplayer_world_reload.php",
        [Script.WorldSelectCountry] = "android_multiplayer_world_select_country.php",
        [Script.WorldRepairDuplicate] = "android_multiplayer_world_repair_duplicate.php",
        [Script.WorldLeave] = "android_multiplayer_world_leave.php",
        [Script.WorldKick] = "android_multiplayer_world_kick.php",
        [Script.WorldsSearch] = "android_multiplayer_worlds_search.php",
        [Script.WorldsContinuePlay] = "android_multiplayer_worlds_continue_play.php",
        [Script.GameCheck] = "android_multiplayer_game_check.php",
        [Script.GameCreate] = "android_multiplayer_game_create.php",
        [Script.GameGetData] = "android_multiplayer_game_get_data.php",
        [Script.GameUpdateData] = "android_multiplayer_game_update_data.php",
        [Script.GameUpdatePlayerStatus] = "android_multiplayer_game_update_player_status.php",
        [Script.FriendSendInvite] = "android_multiplayer_friend_send_invite.php",
        [Script.FriendApproved] = "android_multiplayer_friend_approved.php",
        [Script.FriendRemove] = "android_multiplayer_friend_remove.php",
        [Script.FriendList] = "android_multiplayer_friend_list_get.php",
        [Script.MessageSent] = "android_multiplayer_message_sent.php",
        [Script.MessagesGet] = "android_multiplayer_messages_get.php",
        [Script.PlayersList] = "android_multiplayer_players_list_get.php",
        [Script.GameLoadHistory] = "android_multiplayer_game_load_history.php",
    };

    /// <summary>The script's file name, which is also its address under the server's base address.</summary>
    public static string FileName(this Script script) => FileNames[script];

    /// <summary>
    /// Taken from the enum and not from the table, in declaration order from VersionCheck to
    /// GameLoadHistory, so a new member shows up here even before it has a file name.
    /// </summary>
    public static IEnumerable<Script> All => Enum.GetValues<Script>();
}
