namespace Quendar;

/// <summary>Lists every key that the game answers to, each key in a pill of its own.</summary>
public sealed class menuKeyboard : CardScreen
{
    /// <summary>Room for the longest row of keys, Ctrl with four letters.</summary>
    private const float KeysWidth = 5 * Theme.LargeIcon + 3 * Theme.Tight;

    protected override string Title => Texts._GAMEUPDATE1408;

    protected override Widget Picture => Icon("ui_keyboard", Theme.TileIcon);

    protected override float CardWidth => Theme.WideCard;

    protected override Widget Body() => Column(
        Ruled(
            Shortcut([Texts._key_escape], Texts._keys_back_or_close),
            Shortcut([Texts._key_enter, Texts._key_space], Texts._keys_select_or_activate),
            Shortcut(["Tab", Together(Texts._key_shift, "Tab")], Texts._shortcut_tab),
            Shortcut(["\u2190", "\u2191", "\u2192", "\u2193"], Texts._shortcut_arrows),
            Shortcut([Texts._key_page_up, Texts._key_page_down], Texts._scroll_page),
            Shortcut([Texts._key_home, Texts._key_end], Texts._shortcut_ends),
            Shortcut(["+", "\u2212"], Texts._GAMEUPDATE1410),
            Shortcut(["F11", Together(Texts._key_alt, Texts._key_enter)], Switch(Texts._GAMEUPDATE1406)),
            Shortcut([.. "ACXV".Select(letter => Together(Texts._key_ctrl, $"{letter}"))], Texts._shortcut_editing),
            Shortcut(["S"], Switch(Texts._sound)),
            Shortcut(["A", "F1"], Switch(Texts._new_update39)),
            Shortcut(["H"], Switch(Texts._GAMEUPDATE1405))),
        Note(Texts._shortcuts_note).Centred());

    protected override void Back() => Open<showGameSettings>();

    private static string Switch(string subject) => Texts._on_or_off.With(("subject", subject));

    /// <summary>Keys pressed together, as keyboards and manuals write them in every language: "Ctrl+A".</summary>
    private static string Together(string held, string key) => $"{held}+{key}";

    private static Row Shortcut(string[] keys, string effect) => Row(
            Row(keys.Select(Pill)).Gap(Theme.Tight / 2).Width(KeysWidth),
            Text(effect).Grow())
        .Padded(new Insets(0, Theme.Tight / 2));

    /// <summary>A key's name on a pill that grows with it, so that no name is squeezed.</summary>
    private static Widget Pill(string key) => Stack(Strong(key).OneLine().Centred().Tinted(Theme.Accent))
        .Padded(new Insets(Theme.Tight, Theme.Tight / 4)).On(Theme.BadgeSurface).MinWidth(Theme.LargeIcon);
}
