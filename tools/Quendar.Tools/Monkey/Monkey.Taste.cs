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
        (Texts._CHOOSECOUNTY5, 8),
        (Texts._game_instructions54, 6),
        (Texts._war_room, 10),
        (Texts._united_nations_1, 7),
        (Texts._GAMEBUTTON6, 5),
        (Texts._relations, 5),
        (Texts._game_instructions80, 0.4),
        (Texts._leader_language, 0.3),
        (Texts._takescreenshot, 0.1),
    ];

    private readonly Dictionary<(Type Screen, string Control), int> uses = [];

    private Widget? ChooseControl()
    {
        // A long list makes its rows as they are scrolled to, and making them all is slow.
        var widgets = OneIn(6) ? driver.Widgets : driver.Stage.TopLayer.Tree();
        var controls = widgets.FindAll(widget => widget.Focusable && widget.IsEnabled);
        if (controls.Count == 0)
            return null;

        var crowds = controls.CountBy(KindOf).ToDictionary();
        var chosen = Draw(controls.ConvertAll(control =>
            (control, AppealOf(control) * Novelty(control) * Math.Min(1, LargestCrowd / crowds[KindOf(control)]))));
        uses[KeyOf(chosen)] = uses.GetValueOrDefault(KeyOf(chosen)) + 1;
        return chosen;
    }

    private static (Widget? View, bool HasLook) KindOf(Widget control) =>
        (control.Lineage().OfType<ScrollView>().FirstOrDefault(), control.Surface == Theme.TileSurface);

    private double AppealOf(Widget control)
    {
        var speech = control.Speech;
        if (speech == Texts._BACK)
            return 0.3 * (1 + stepsOnScreen * stepsOnScreen);
        return AppealOfTexts.Where(each => each.Text == speech).Select(each => each.Appeal)
            .Concat(AppealOfLooks.Where(each => each.Look == control.Surface).Select(each => each.Appeal))
            .FirstOrDefault(control is Button ? 1 : 2);
    }

    private double Novelty(Widget control) => uses.ContainsKey(KeyOf(control)) ? 1 : 2;

    private (Type, string) KeyOf(Widget control) => (driver.Current.GetType(), control.Speech);
}
