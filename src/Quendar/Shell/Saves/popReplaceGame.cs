namespace Quendar;

/// <summary>Asks before a hot-seat game takes the place of the single game in progress.</summary>
public sealed class popReplaceGame : QuestionScreen
{
    protected override string Title => Texts._GAMEUPDATE1271;

    protected override string Sprite => "menu_hot_seat";

    protected override string Question => Texts._replace_game_question;

    protected override bool IsDestructive => true;

    protected override void clickYes() => showGameStartMultiPlayerScreenNew.SetUpHotSeat();

    protected override void Back() => Open<showGameStartMultiPlayerScreenNew>();
}
