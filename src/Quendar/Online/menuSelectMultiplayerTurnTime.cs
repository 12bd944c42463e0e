using Quendar.Wire;

namespace Quendar;

/// <summary>Chooses how long each seat of a new world has for its turn.</summary>
public sealed class menuSelectMultiplayerTurnTime : WorldCodePicker
{
    protected override string Call => Texts._select_turn_time;

    protected override string Sprite => "ui_hourglass";

    protected override IEnumerable<int> Codes => OnlineWorldSetup.OfferedTurnTimes;

    protected override ref int Chosen => ref game.selectedTurnTime;

    protected override string TextOf(int code) => Multiplayer.selectedTurnTime(code);

    protected override WorldSearchOption SearchKind => WorldSearchOption.TurnTime;
}
