namespace Quendar;

/// <summary>Lists the keyboard shortcuts.</summary>
public sealed class menuKeyboard : CardScreen
{
    protected override string Title => Texts._GAMEUPDATE1408;

    protected override Widget Picture => Icon("ui_keyboard", Theme.TileIcon);

    protected override Widget Body() => Column(
        Ruled(
            Shortcut("Esc", $"{Texts._BACK} / {Texts._GAMEUPDATE1006}"),
            Shortcut("Enter", $"{Texts._select} / {Texts._GAMEUPDATE1216}"),
            Shortcut("Tab", Texts._next_control),
            Shortcut("PgUp/PgDn", Texts._scroll_page),
            Shortcut("+/-", Texts._GAMEUPDATE1410),
            Shortcut("F11", Switch(Texts._GAMEUPDATE1406)),
            Shortcut("S", Switch(Texts._sound)),
            Shortcut("A / F1", Switch(Texts._new_update39)),
            Shortcut("H", Switch(Texts._GAMEUPDATE1405))),
        Note(Texts._shortcuts_note).Centred());

    protected override void Back() => Open<showGameSettings>();

    private static string Switch(string subject) => Texts._on_or_off.With(("subject", subject));

    private static Row Shortcut(string keys, string effect) => Row(
            Stack(Strong(keys).Centred().Tinted(Theme.Accent)).Padded(Theme.Tight / 2).On(Theme.BadgeSurface)
                .Width(2 * Theme.LargeIcon),
            Text(effect).Grow())
        .Padded(new Insets(0, Theme.Tight));
}
