namespace Quendar;

public static partial class Kit
{
    /// <summary>A row that switches something on and off, and says in words which it is.</summary>
    public static Toggle ToggleRow(string? icon, string text, bool isOn, Action<bool> onChange, string? note = null)
    {
        static string Word(bool on) => on ? Texts._on : Texts._off;
        var state = Strong(Word(isOn)).Tinted(Theme.Secondary).OneLine();
        var face = Row(icon is null ? null : Badge(icon), Entry(text, note).Grow(), state);
        return new Toggle(isOn, Switch, Theme.Controls with { Fill = Theme.Good }, face)
            .Padded(new Insets(Theme.Roomy, 14)).On(Theme.TileSurface);

        void Switch(bool on)
        {
            state.Text = Word(on);
            state.Stage?.Say(state.Text);
            onChange(on);
        }
    }

    /// <summary>A box to type in. Keep what <paramref name="onChange"/> is given and pass it back at the next build.</summary>
    public static TextField Field(string text, Action<string> onChange, string placeholder = "", int maxLength = int.MaxValue) =>
        new(Theme.BodyType, Theme.Ink)
        {
            Text = text,
            Changed = onChange,
            Placeholder = placeholder,
            MaxLength = maxLength,
            PlaceholderColor = Theme.Secondary,
            SelectionColor = Theme.Accent.WithAlpha(0x60),
            Surface = Theme.FieldSurface,
            Padding = Theme.Gap,
        };

    public static ProgressBar Progress(float fraction = 0) => new(Theme.Controls) { Fraction = fraction };

    /// <summary>Buttons side by side, of which the current one is lit.</summary>
    public static Widget Tabs(params IEnumerable<Choice> tabs) => Row(tabs.Select(Tab)).Gap(Theme.Tight).Items(Align.Stretch);

    private static Button Tab(Choice tab)
    {
        var (surface, ink) = tab.IsCurrent ? (Theme.CurrentSurface, Theme.Accent) : (Theme.PlainSurface, Theme.Ink);
        return TextButton(Strong(tab.Text), tab.Choose, tab.Picture, surface, ink)
            .EnabledIf(tab.Enabled).Spoken(tab.SpokenLabel).Grow();
    }
}
