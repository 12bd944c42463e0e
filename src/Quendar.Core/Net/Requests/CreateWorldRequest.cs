/*
 * Sends the create screen's choices, as the handler holds them when the fields are built, and
 * names createWorldStatus as the place for the answer's status. The choices must therefore be set
 * before the request builds its fields.
 */
namespace Quendar.Core;

/// <summary>Makes a world with the settings of the create screen; the player takes its first seat.</summary>
public sealed class CreateWorldRequest : WorldRecordRequest
{
    public override Script Script => Script.WorldCreate;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field(Fields.HumanPlayers, game.playersPlaying),
        Field(Fields.AIPlayers, game.AIPlayersSelect),
        Field(Fields.AIAggressiveness, game.Custom.Profile),
        Field(Fields.TurnTime, game.selectedTurnTime),
        Field(Fields.Scenario, game.gameScenario),
        Field(Fields.WinConditions, game.selectedWinConditions),
        Field(Fields.RemoveWMD, game.Custom.RemoveWmd),
        Field(Fields.RemoveUnitedNations, game.Custom.RemoveUnitedNations),
        Field(Fields.WorldPassword, game.enterWorldPassword),
    ];

    /// <summary>
    /// A reference to the field itself, not a copy of its value.
    /// </summary>
    protected override ref int Status(Kelvra_Handler game) => ref game.createWorldStatus;
}
