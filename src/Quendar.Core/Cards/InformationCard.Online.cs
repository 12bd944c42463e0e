using static Quendar.Core.Texts;

namespace Quendar.Core;

// What the cards say of online play.
public sealed partial record InformationCard
{
    /// <summary>How a new world is set up, how its turns run and how it is won.</summary>
    public static InformationCard CreatingAWorld => new(_MULTIPL2, "icon_multiplayer", _MULTIPL3, "icon_multiplayer_create",
    [
        Head(_GAMEUPDATE1283), _GAMEUPDATE1286, _GAMEUPDATE1293, _GAMEUPDATE1294,
        Head(_GAMEUPDATE1295), _GAMEUPDATE1296, _GAMEUPDATE1297, _GAMEUPDATE1298, _GAMEUPDATE1299, _GAMEUPDATE1300, _GAMEUPDATE1301,
        Head(_GAMEUPDATE1284), _GAMEUPDATE1302, _GAMEUPDATE1303, _GAMEUPDATE1304,
        Head(_MULTIPL175), _MULTIPL176,
    ]);

    /// <summary>What a player's profile tells: how reputation, score, skill and rank are earned.</summary>
    public static InformationCard OnlineProfile => new(_MULTIPL2, "icon_multiplayer", _MULTIPL206, "icon_multiplayer_view",
    [
        Head(_GAMEUPDATE1332), _GAMEUPDATE1353, _GAMEUPDATE1402, _GAMEUPDATE1403,
        Head(_GAMEUPDATE1347), _GAMEUPDATE1354, _GAMEUPDATE1355, _GAMEUPDATE1356, _GAMEUPDATE1357, _GAMEUPDATE1358,
        _GAMEUPDATE1359, _GAMEUPDATE1360, _GAMEUPDATE1361, _GAMEUPDATE1386, _GAMEUPDATE1362,
    ]);

    /// <summary>How the contact address is verified, and what each notification option mails.</summary>
    public static InformationCard Notifications => new(_MULTIPL2, "icon_multiplayer", _MULTIPL175, "icon_envelope_send",
    [
        Head(_GAMEUPDATE1377), _GAMEUPDATE1374, _GAMEUPDATE1375,
        Head(_MULTIPL175), _MULTIPL177, _MULTIPL178, _GAMEUPDATE1376, _GAMEUPDATE1373,
    ]);
}
