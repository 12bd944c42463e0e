namespace Quendar;

/// <summary>Confirms that a message is on its way, and leads back to the lobby.</summary>
public sealed class popMessageSent : CardScreen
{
    protected override string Title => Texts._MULTIPL145;

    protected override Widget Picture => Icon("icon_envelope_send", Theme.TileIcon);

    protected override IEnumerable<Widget?> Buttons => [DefaultButton(Texts._close, Back)];

    protected override Widget Body() => Message(Texts._MULTIPL146);

    /// <summary>The lobby that the message was written from.</summary>
    public Action Return { get; set; } = () => Open<showGameMultiplayerLobby>();

    protected override void Back() => Return();
}
