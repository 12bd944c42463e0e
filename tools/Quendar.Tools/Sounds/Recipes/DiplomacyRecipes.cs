/*
 * Describes the clips for dealings between countries as sums of noises and short tunes. Each entry
 * of All becomes an Effect, whose sound is made only when Recipe.Render calls it; Stamp, Threat
 * and Refusal are the parts that several entries share. Render scales the finished sum, so the
 * factors here set the balance within a clip, not its loudness.
 */
using static Quendar.Tools.Foley;
using static Quendar.Tools.Instruments;
using static Quendar.Tools.Notes;
using static Quendar.Tools.Recipe;
using static Quendar.Tools.Synth;

namespace Quendar.Tools;

/// <summary>Relations between countries: rising major tunes for good news, falling minor ones for bad.</summary>
internal static class DiplomacyRecipes
{
    /// <summary>
    /// At and * bind to the one part they follow, not to the whole sum. In nrrebuildcountry four
    /// blows 0.3 seconds apart take 1.2 seconds, which is when the tune enters.
    /// </summary>
    public static Recipe[] All =>
    [
        Effect("nrstateofwar", () =>
            Tune(Drum, 0.16, "D2:2 D2 D2 D2:2 A2 A2 D2") + Tune(Horn, 0.32, "D3+A3:2 Eb3+Bb3 D3+A3+D4+F4:5").At(0.32)
            + Siren(3).At(1) * 0.4),
        Effect("nrimproverelations", () => Tune(Harp, 0.15, "G3 D4 G4 B4 D5") + Tune(Strings, 2, "G3+B3+D4") * 0.4),
        Effect("nrsourrelations", () => Tune(Piano, 0.3, "E4 Eb4 A3+C4+Eb4") + Tune(Strings, 2, "A2+Eb3").At(0.4) * 0.5),
        Effect("nrsignpeacetreaty", () => Pen() + Stamp().At(1) + Tune(Bell, 0.22, "F4 A4 C5 F4+A4+F5").At(1.25)),
        Effect("nrbreakpeacetreaty", () => Tear() + Tune(Piano, 0.28, "F4 C4 Ab3 F2+B2+F3").At(0.6)),
        Effect("nrsignalliance", () => Pen() + Stamp().At(1) + Tune(Horn, 0.17, "Bb3 Bb3 F4:2 D4 Bb3+D4+F4+Bb4:7").At(1.25)),
        Effect("nrbreakalliance", () => Tear() + Clang(196).At(0.55) * 0.6 + Tune(Horn, 0.3, "F4 Db4 Bb2+E3+Bb3:4").At(0.8)),
        Effect("nrsendmoney", () => Coins(20, 1.1) + Tune(Marimba, 0.13, "C5 E5 G5").At(0.9)),
        Effect("nrceasefire", () => Firefight(0.9).LowPass(900) * 0.6 + Tune(Flute, 0.4, "G4 C5 E5:4").At(1.3)
            + Tune(Strings, 2.6, "C3+G3+E4").At(1.2) * 0.5),
        Effect("nrceasefireno", () =>
            Tune(Flute, 0.35, "G4 C5") * 0.6 + Refusal().At(0.8) + Firefight(1.4).LowPass(1200).At(1.4)),
        Effect("nrthreataction", () => Threat() + Tune(Horn, 0.2, "G3 C4+E4+G4:5").At(1.3)),
        Effect("nrthreatactionno", () => Threat() + Refusal().At(1.3)),
        Effect("nrinternational", () => Morse(".-. .") * 0.5 + Tune(Kalimba, 0.16, "D4 A4 E5 D5+F#5").At(0.6)),
        Effect("nragreetohelp", () => Steps(5, 0.3) * 0.7 + Tune(Horn, 0.2, "D4 F#4 A4:2 F#4 D4+F#4+A4:5").At(0.3)),
        Effect("nrindependence", () =>
            Tune(Horn, 0.2, "C4 F4:2 A4 C5:2 A4 F4+A4+C5:7") + Crowd(3.2, 260).At(0.6) * 0.4 + Applause(3).At(1) * 0.3),
        Effect("nrrebuildcountry", () =>
            Repeat(4, 0.3, blow => blow % 2 == 0 ? Knock(420) : Clang(700) * 0.4)
            + Tune(Marimba, 0.14, "G3 B3 D4 G4 B4+D5").At(1.2)),
    ];

    private static Signal Stamp() => Knock(140);

    /// <summary>
    /// The last drum beat falls on step 6, at 0.84 seconds, so both answers can enter at 1.3
    /// without covering it.
    /// </summary>
    private static Signal Threat() => Tune(Drum, 0.14, "C2 C2 C2 C2 G2:2 C2") * 0.8 + Tune(Horn, 1.1, "C3+G3") * 0.6;

    /// <summary>
    /// Starts with its knock at once, so callers shift the whole refusal to the moment of the
    /// answer.
    /// </summary>
    private static Signal Refusal() => Knock(180) + Tune(Horn, 0.25, "Eb3+A3 D3+Ab3:4");
}
