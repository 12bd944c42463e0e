/*
 * Turns one technology offer, and the country it is made to, into the texts of a table row:
 * description, level, price, forces and a spoken version. Apart from Entry, these are worked out
 * anew at each reading from the offer and the country given to the constructor. The switches take
 * the first case that fits, so special technologies stand above the general ones. Speech is put
 * together from the other properties, with SpokenLevel in place of Level.
 */
using static Quendar.Core.Functions;

namespace Quendar;

/// <summary>What one row of the technology screen shows and what the screen reader says of it.</summary>
public sealed class TechnologyRow(TechOffer offer, Country country)
{
    /// <summary>In place of a level or a price that does not apply: a dash, which the row's speech leaves out.</summary>
    public const string Dashes = Kit.NoFigure;

    public TechOffer Offer => offer;

    public TechEntry Entry { get; } = Technology.EntryOf(offer.Tech);

    /// <summary>A civil defence that is in force.</summary>
    public bool IsProtecting => Technology.IsCivilDefence(offer.Tech) && offer.Level >= 1;

    /// <summary>
    /// A guarded case that fails passes on to those below it, so Robotics shows its completion text
    /// only once complete, and Robots shows a different text until the country has completed
    /// Robotics. The last case takes whatever is left, so new ones must go above it.
    /// </summary>
    public string Description => offer.Tech switch
    {
        Tech.Agriculture => Entry.Description + "\n"
            + Language.Labelled(Texts._GAMEDETX703, getFormatedAmountLong(Economy.CiviliansGrow(country))),
        Tech.Robotics when offer.IsComplete => Texts._GAMEDETX587,
        Tech.Space when offer.IsComplete => Texts._GAMEDETX588,
        Tech.Robots when !Technology.IsComplete(country, Tech.Robotics) => Texts._GAMEDETX687,
        Tech.Welfare when country.Rebels < 1 => $"{Entry.Description}\n{Language.Labelled(Texts._GAMEDETX896, getFormatedAmount(0))}",
        Tech.ArmyUpkeep when offer.Level >= 1 => $"{Entry.Description}\n{UpkeepLimits}",
        Tech.Ballistic when offer.Level >= 1 => WithMissilesBuilt(Unit.BallisticMissiles),
        Tech.AntiBallistic when offer.Level >= 1 => WithMissilesBuilt(Unit.AntiBallisticMissiles),
        _ when Technology.IsCivilDefence(offer.Tech) => DefenceDescription,
        _ => Entry.Description,
    };

    /// <summary>What the level produces or carries, under its caption; most technologies have no such list.</summary>
    public (string Caption, (Unit Unit, string Text)[] Units)? Forces => offer switch
    {
        { Tech: Tech.MilitaryIndustry, Level: >= 1 } => (Texts._GAMEDETX672,
            [Conscripts, .. MilitaryIndustry.Output(offer.Level).Select(made => Count(made.Unit, made.Count))]),
        { Tech: Tech.SeaInvasion, Level: >= 1 } => (Texts._GAMEDETX589,
            [.. PassTurnBordersCheck.LandingAt(offer.Level).Select(load => Count(load.Unit, load.Count))]),
        _ => null,
    };

    /// <summary>
    /// The order decides between cases that overlap: a complete programme shows a dash, a complete
    /// warhead the word for completed. Energy shows its level only from 1 to 3, and 0 otherwise.
    /// What remains is shown against the cap, so level 2 of 5 goes to OutOf as 2 and 5.
    /// </summary>
    public string Level => offer.Tech switch
    {
        Tech.Agriculture => $"{Texts._GAMEDETX702}\n{Texts._per_mille.With(("rate", NumberStyle.Current.Decimal((decimal)Economy.BirthRate(country), 1)))}",
        _ when !HasLevels || (IsProgramme && offer.IsComplete) => Dashes,
        _ when IsWarhead && offer.IsComplete => Texts._completed,
        Tech.Energy => Texts._level_number.With(("level", getFormatedAmount(offer.Level is >= 1 and <= 3 ? offer.Level : 0))),
        _ => OutOf(offer.Level, offer.Cap),
    };

    /// <summary>
    /// A null price shows as a dash, and Speech says completed in its place.
    /// </summary>
    public string Price => offer.Price is { } price ? Functions.Millions(price) : Dashes;

    /// <summary>The row in one breath: figures carry their captions, and dashes become words or are left out.</summary>
    public string Speech => Language.Spoken(new[]
    {
        $"{Entry.Name} {Description}",
        Forces is { } forces ? Language.Labelled(forces.Caption, Language.List(forces.Units.Select(unit => unit.Text))) : null,
        SpokenLevel,
        offer.Price is not null ? Language.Labelled(Texts._price, Price) : Texts._completed.Text,
        offer.CanBuy ? Texts._buy.Text : null,
    }.OfType<string>().Select(part => part.TrimEnd('.', '\u3002', '\u0964', '\u06D4')).Distinct());

    /// <summary>
    /// Both exceptions show a dash for their level and leave it out of the speech. For a civil
    /// defence offer.Level is the number of turns of protection left, not a step reached.
    /// </summary>
    private bool HasLevels => offer.Tech != Tech.InternationalRelations && !Technology.IsCivilDefence(offer.Tech);

    private bool IsProgramme => offer.Tech is Tech.Robotics or Tech.Space or Tech.SeaInvasion;

    private bool IsWarhead => offer.Tech is Tech.NuclearWarHead or Tech.BiologicalWarHead or Tech.ChemicalWarHead;

    /// <summary>
    /// Null is dropped from Speech by OfType. A completed programme or warhead without a price
    /// yields the same word twice, once here and once for the price, and Distinct keeps one.
    /// Agriculture and energy are passed on as they are because their Level text already has its
    /// wording.
    /// </summary>
    private string? SpokenLevel => offer.Tech switch
    {
        _ when !HasLevels => null,
        _ when (IsProgramme || IsWarhead) && offer.IsComplete => Texts._completed,
        Tech.Agriculture or Tech.Energy => Level,
        _ => Texts._level_number.With(("level", Level)),
    };

    private string UpkeepLimits
    {
        get
        {
            var (troops, reserves) = PassTurnBordersCheck.UpkeepAt(offer.Level);
            return Texts._upkeep_paid_for.With(("troops", getFormatedAmount(troops)), ("reserves", getFormatedAmount(reserves)));
        }
    }

    private string DefenceDescription
    {
        get
        {
            // Blackout adds a sentence to its effect and has its own text while not in force. Once
            // in force, the level is counted as turns, so 3 reads as three turns left.
            var isBlackout = offer.Tech == Tech.Blackout;
            var effect = isBlackout ? Language.Sentences(Entry.Description, Texts._GAMEUPDATE1026) : Entry.Description;
            return IsProtecting
                ? $"{effect}\n{Texts._protection_turns_left.Counting(offer.Level)}"
                : $"{effect}\n{Language.Sentences(isBlackout ? Texts._GAMEUPDATE1018 : Texts._GAMEUPDATE1017,
                    Texts._GAMEUPDATE1016)}";
        }
    }

    /// <summary>
    /// With 0 conscripts or fewer the troops keep their place at the head of Forces, but a text
    /// says that there are no civilians to recruit.
    /// </summary>
    private (Unit, string) Conscripts => MilitaryIndustry.Conscripts(country) is > 0 and var troops
        ? Count(Unit.Troops, troops)
        : (Unit.Troops, Texts._no_civilians_to_recruit);

    private static (Unit, string) Count(Unit unit, int count) => (unit, unit.Counted(count));

    /// <summary>
    /// The level is also the monthly output: at level 4 the line speaks of 4 missiles.
    /// </summary>
    private string WithMissilesBuilt(Unit missile) =>
        $"{Entry.Description}\n{Texts._built_each_month.With(("units", missile.Counted(offer.Level)))}";
}
