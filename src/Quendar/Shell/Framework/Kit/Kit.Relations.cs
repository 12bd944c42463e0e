using SkiaSharp;

namespace Quendar;

public static partial class Kit
{
    /// <summary>The name of a relation, in red near war and in green near alliance.</summary>
    public static Label RelationName(Relation level) => Strong(Diplomacy.DiplomacyLevelText(level)).Tinted(ColorOf(level));

    /// <summary>Ten steps from war to alliance, lit up to the level. A country that has fallen has none.</summary>
    public static Widget? RelationMeter(Relation level) => level.IsLevel
        ? Row(Enumerable.Range(1, (int)Relation.Alliance).Select(step => new Widget
        {
            Width = Theme.Gap,
            Height = Theme.Tight,
            Surface = new Surface(step <= (int)level ? ColorOf(level) : Theme.Line, Theme.Hair),
        })).Gap(Theme.Tight / 2)
        : null;

    private static SKColor ColorOf(Relation level) => level switch
    {
        _ when !level.IsLevel => Theme.Secondary,
        <= Relation.Hostile => Theme.Bad,
        >= Relation.Friendly => Theme.Good,
        _ => Theme.Ink,
    };
}
