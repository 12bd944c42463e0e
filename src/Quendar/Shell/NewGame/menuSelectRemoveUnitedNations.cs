/*
 * Offers the values Kept and Removed for game.Custom.RemoveUnitedNations, which the base menu gets
 * by reference, so a choice needs no copying back here.
 */
namespace Quendar;

/// <summary>Chooses whether a new game has the United Nations.</summary>
public sealed class menuSelectRemoveUnitedNations : ParameterMenu
{
    protected override string Title => Texts._united_nations_1;

    protected override string Sprite => "menu_united_nations";

    protected override ref int Value => ref game.Custom.RemoveUnitedNations;

    protected override IEnumerable<(int, string)> Entries =>
        [(CustomParameters.Kept, Texts._GAMEUPDATE1217), (CustomParameters.Removed, Texts._GAMEUPDATE1218)];
}
