/*
 * Offers each number in ComputerProfile.Numbers with its text from Map, and hands the base menu a
 * reference to game.Custom.Profile as the value to set.
 */
namespace Quendar;

/// <summary>Chooses how aggressive the computer's countries are.</summary>
public sealed class menuSelectAIAggressiveness : ParameterMenu
{
    protected override string Title => Texts._sandbox_7;

    protected override string Sprite => "stat_aggressiveness";

    protected override ref int Value => ref game.Custom.Profile;

    protected override IEnumerable<(int, string)> Entries =>
        ComputerProfile.Numbers.Select(profile => (profile, Map.selectedAIAggressiveness(profile)));
}
