namespace Quendar;

/// <summary>Repairs the game in progress as it opens and leads to the main screen. It is seen only if there is no game.</summary>
public sealed class popFixGameData : CardScreen
{
    protected override string Title => Texts._fix_game_data1;

    protected override Widget Picture => Icon("menu_repair", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons => [DefaultButton(Texts._MULTIPL22, Back)];

    protected override void OnShown()
    {
        if (!Maintenance.RepairGame())
            return;

        // Straight after a start of the program nothing has yet said which kind of game this is.
        game.typeOfGamePlaying = GameType.Single;
        Open<showGameMainScreen>();
        App.ShowNotice(Title, Texts._repair_done, "menu_repair");
    }

    protected override Widget Body() => Message(Texts._nothing_to_repair);

    protected override void Back() => Open<showGameSettings>();
}
