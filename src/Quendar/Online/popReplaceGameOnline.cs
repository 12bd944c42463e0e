namespace Quendar;

/// <summary>Asks before online play takes the place of the local game in progress.</summary>
public sealed class popReplaceGameOnline : QuestionScreen
{
    protected override string Title => Texts._GAMEUPDATE1272;

    protected override string Sprite => "icon_multiplayer";

    protected override string Question => Texts._replace_game_online_question;

    protected override bool IsDestructive => true;

    protected override void clickYes() => showGameStartMultiPlayerScreenNew.EnterOnline();

    protected override void Back() => Open<showGameStartMultiPlayerScreenNew>();
}
