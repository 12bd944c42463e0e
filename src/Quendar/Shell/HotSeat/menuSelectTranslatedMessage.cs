namespace Quendar;

/// <summary>The phrases that a message can be made of. Each reader sees them in their own language.</summary>
public sealed class menuSelectTranslatedMessage : PickerScreen
{
    /// <summary>The message that takes the chosen phrase.</summary>
    public MessageDraft Draft { get; set; } = null!;

    /// <summary>Shows the composer again, the sound playing on or not.</summary>
    public Action<bool> Return { get; set; } = _ => Open<showGameMultiplayerMessages>();

    protected override string Title => Texts._MULTIPL140;

    protected override int MostColumns => 4;

    protected override string Subtitle => Texts._DIPLOMACYMESSAGE0;

    protected override Widget Emblem => Badge("icon_envelope");

    protected override IEnumerable<Choice> Choices => Map.Phrases.Select(phrase =>
        new Choice(Map.messageText(phrase), () => selectedMessage(phrase))
        {
            Note = MessageDraft.NeedsCountry(phrase) ? Texts._message_then_country.Text : null,
            IsCurrent = phrase == Draft.mMessage,
        });

    protected override void Back() => Return(false);

    protected override void OnBackKey() => Return(true);

    private void selectedMessage(int mMessage)
    {
        Draft.mMessage = mMessage;
        Back();
    }
}
