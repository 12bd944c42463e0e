namespace Quendar.Tools;

// Which control the monkey goes for. Left to even odds it would only wander between the menus.
internal sealed partial class Monkey
{
    /// <summary>However many controls of one kind a screen has, together they weigh no more than this many.</summary>
    private const double LargestCrowd = 8;

    private static readonly (Surface Look, double Appeal)[] AppealOfLooks =
        [(Theme.GoldSurface, 4), (Theme.GoodSurface, 3), (Theme.TileSurface, 3), (Theme.BadSurface, 2)];

    private static readonly (TextKey Text, double Appeal)[] AppealOfTexts =
    [
        (Texts._GAMEBUTTON8, 4),
        (Texts._GAMEUPDATE1005, 8),
        (Texts._MULTIPL135, 16),
        (Texts._game_instructions54, 6),
        (Texts._war_room, 10),
        (Texts._united_nations_1, 7),
        (Texts._GAMEBUTTON6, 5),
        (Texts._relations, 5),
        (Texts._game_instructions80, 0.4),
        (Texts._leader_language, 0.3),
        (Texts._takescreenshot, 0.1),
    ];

    private readonly HashSet<(Type Screen, string Control)> used = [];

    /// <summary>Controls that led to a message, with how many others on their screen to try before them again.</summary>
    private readonly Dictionary<(Type Screen, string Control), int> refused = [];

    private Widget? ChooseControl()
    {
        // A long list makes its rows as they are scrolled to, and making them all is slow.
        var widgets = OneIn(6) ? driver.Widgets : driver.Stage.TopLayer.Tree();
        var controls = widgets.FindAll(widget => widget.Focusable && widget.IsEnabled);
        if (controls.Count == 0)
            return null;

        var crowds = controls.CountBy(KindOf).ToDictionary();
        return Draw(controls.ConvertAll(control =>
            (control, AppealOf(control) * Novelty(control) * Math.Min(1, LargestCrowd / crowds[KindOf(control)]))));
    }

    private void Remember((Type Screen, string Control) key)
    {
        used.Add(key);
        foreach (var other in refused.Keys.Where(other => other.Screen == key.Screen).ToList())
            refused[other]--;
        if (driver.Current is popErrorShow)
            refused[key] = 2;
    }

    private static (Widget? View, bool IsTile) KindOf(Widget control) =>
        (control.Lineage().OfType<ScrollView>().FirstOrDefault(), control.Surface == Theme.TileSurface);

    private double AppealOf(Widget control)
    {
        var speech = control.Speech;
        if (speech == Texts._BACK)
            return 0.3 * (1 + stepsOnScreen * stepsOnScreen);
        if (speech == Texts._CHOOSECOUNTY5)
            return game.GameEndStatus == GameEnd.Playing ? 8 : 0.5;
        if (speech == Texts._MULTIPL2 && (StoredGames.HasHotSeatGame || IsOnline))
            return 16;
        if (speech == Texts._GAMEUPDATE1272)
            return 12;
        if (IsOnline && speech == Texts._reload)
            return 10;
        if (IsOnline && speech == Texts._MULTIPL140)
            return 3;
        return AppealOfTexts.Where(each => each.Text == speech).Select(each => each.Appeal)
            .Concat(AppealOfLooks.Where(each => each.Look == control.Surface).Select(each => each.Appeal))
            .FirstOrDefault(control is Button ? 1 : 2);
    }

    private double Novelty(Widget control) =>
        refused.GetValueOrDefault(KeyOf(control)) > 0 ? 0.1 : used.Contains(KeyOf(control)) ? 1 : 2;

    private (Type, string) KeyOf(Widget control) => (driver.Current.GetType(), control.Speech);
}
