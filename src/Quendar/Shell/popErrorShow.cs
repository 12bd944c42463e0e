namespace Quendar;

/// <summary>The popup through which every screen tells of a refused action. Screens open it with <c>ShowMessage</c>.</summary>
public sealed class popErrorShow : CardScreen
{
    private int subject;
    private Action redirectTo = Open<showGameStartScreen>;
    private bool escapeCloses;

    public MessageCode generalErrorShow { get; private set; }

    protected override string Title => Messages.TitleOf(generalErrorShow);

    protected override Widget Picture => Messages.IsGoodNews(generalErrorShow)
        ? Icon("ui_check", Theme.TileIcon).Tinted(Theme.Good)
        : Icon("ui_warning", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons => [DefaultButton(Texts._close, Back)];

    /// <param name="messageSubject">The quantity or the country that the message names, if it names one.</param>
    /// <param name="escapeCloses">
    /// Whether Escape does what the close control does. A message about the game server returns to the screen that
    /// waited for it, which the main game screen must not take the place of.
    /// </param>
    public void Set(MessageCode code, int messageSubject, Action onClose, bool escapeCloses = false) =>
        (generalErrorShow, subject, redirectTo, this.escapeCloses) = (code, messageSubject, onClose, escapeCloses);

    protected override Widget Body() => Message(Messages.TextOf(generalErrorShow, subject));

    protected override void Back() => redirectTo();

    protected override void OnBackKey()
    {
        if (escapeCloses)
        {
            Back();
            return;
        }
        SoundManager.StopSound();
        if (StoredGames.CanShowMainScreen)
            Open<showGameMainScreen>();
        else
            Back();
    }
}
