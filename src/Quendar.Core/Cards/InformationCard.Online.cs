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
}
