namespace Quendar.Core;

/// <summary>Makes a world with the settings of the create screen; the player takes its first seat.</summary>
public sealed class CreateWorldRequest : WorldRecordRequest
{
    public override Script Script => Script.WorldCreate;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) =>
    [
        Field("humanPlayers", game.playersPlaying),
        Field("AIPlayers", game.AIPlayersSelect),
        Field("AIAggressiveness", game.Custom.Profile),
        Field("turnTime", game.selectedTurnTime),
        Field("scenario", game.gameScenario),
        Field("winConditions", game.selectedWinConditions),
        Field("removeWMD", game.Custom.RemoveWmd),
        Field("removeUnitedNations", game.Custom.RemoveUnitedNations),
        Field("worldPassword", game.enterWorldPassword),
    ];

    protected override ref int Status(Kelvra_Handler game) => ref game.createWorldStatus;
}
