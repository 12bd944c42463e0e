/*
 * Offers the values Kept and Removed for game.Custom.RemoveWmd under a caption of its own, and
 * passes that field to the base menu by reference rather than as a copy.
 */
namespace Quendar;

/// <summary>Chooses whether a new game has weapons of mass destruction.</summary>
public sealed class menuSelectRemoveWMD : ParameterMenu
{
    protected override string Title => Texts._GAMEUPDATE1212;

    protected override string Caption => Texts._GAMEUPDATE1213;

    protected override string Sprite => "un_we_demand_that_all_forbidden_weapons_will_disarm";

    protected override ref int Value => ref game.Custom.RemoveWmd;

    protected override IEnumerable<(int, string)> Entries =>
        [(CustomParameters.Kept, Texts._GAMEUPDATE1214), (CustomParameters.Removed, Texts._GAMEUPDATE1215)];
}
