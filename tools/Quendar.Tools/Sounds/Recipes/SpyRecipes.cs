/*
 * Describes the clips for spy missions, each a small scene laid out in seconds from its start. The
 * entries of All become Effects, and their sounds are made only when Recipe.Render calls them.
 * Success and Failure are the two closing motifs, placed by each entry where its scene has room,
 * while Timer and Safe are openings. A new length for a shared part therefore shifts the fit in
 * the entries that use it, whose At times are fixed numbers.
 */
using static Quendar.Tools.Foley;
using static Quendar.Tools.Instruments;
using static Quendar.Tools.Notes;
using static Quendar.Tools.Recipe;
using static Quendar.Tools.Synth;

namespace Quendar.Tools;

/// <summary>Spy reports: the deed itself, and then often the sly motif of a mission that worked.</summary>
internal static class SpyRecipes
{
    /// <summary>
    /// Nothing works out when a motif should enter, so its time must be kept in step with the scene
    /// by hand. In nssatellite the data noise starts at 1.5 and lasts 0.6, so Success enters at
    /// 2.1. Entries such as nsrebels have no motif and end on the deed itself.
    /// </summary>
    public static Recipe[] All =>
    [
        Effect("nsmilitaryintell", () => Static(0.4) + Morse("-- .. .-..").At(0.3) + Success().At(1.8)),
        Effect("nseconomicintell", () => Typing(1.2) + Coins(4, 0.3).At(1.2) + Success().At(1.6)),
        Effect("nstechintelligence", () => Data(1.3) + Shutter().At(1.35) + Success().At(1.6)),
        Effect("nsbombairbase", () => Timer(4) + Bombs(3, 1).At(1.1) + Siren(2.5).At(1.8) * 0.5),
        Effect("nssabotagetechnology", () => Sparks(1) + Glass().At(0.5) + PowerDown().At(0.8) + Success().At(2.1)),
        Effect("nsdamageeconomy", () =>
            Coins(10, 0.6) + Tune(Marimba, 0.12, "E5 C5 A4 F4 D4 B3 A3").At(0.3) + Flak(1, 1).At(1.2)),
        Effect("nsstealmoney", () => Safe() + Coins(16, 0.8).At(1.2) + Success().At(1.9)),
        Effect("nsstealmoneyfail", () => Safe() + Alarm(3).At(1.1) + Failure().At(2.4)),
        Effect("nscausedissension", () => Crowd(3, 190) + Glass().At(1.4) * 0.7 + Tune(Drum, 0.4, "E2 E2 E2 E2").At(0.5) * 0.5),
        Effect("nsframecountry", () => Pen() + Shutter().At(1) + Tune(Marimba, 0.17, "E4 G4 Bb4 A4:2 Eb4 E4").At(1.3)),
        Effect("nssabotagemissiles", () =>
            Rocket(1.2) * 0.7 + Sparks(0.7).At(0.6) + Blast(2.2).At(1.2) + Clang(240).At(1.6) * 0.25),
        Effect("nsassassinateleader", () => Heartbeat(2) + Shot().At(1.4) + Tune(Strings, 2.2, "D3+F3+C#4").At(1.6) * 0.6),
        Effect("nssatellite", () =>
            Repeat(4, 0.4, _ => Beep(1320, 0.15)).Reverb(2, 1) * 0.5 + Data(0.6).At(1.5) + Success().At(2.1)),
        Effect("nsrebels", () =>
            Knock(160) + Shutter().At(0.4) + Shutter().At(0.7) + Crowd(2, 230).At(0.7) * 0.7 + Burst(5).At(1.7)),
        Effect("nsuavsuccess", () => Drones(1, 2.4) + Repeat(3, 0.3, _ => Shutter()).At(0.9) * 1.5 + Success().At(2)),
        Effect("nsuavfail", () => Drones(1, 1.6) + Blast(0.8).At(1) + Static(1).At(1.1) + Failure().At(1.9)),
        Effect("nsrigelections", () => Repeat(5, 0.22, _ => Knock(170)) * 0.8 + Applause(1.8).At(1) * 0.4 + Success().At(2)),
        Effect("nsinfiltraterebels", () => Steps(4, 0.4) * 0.6 + Crowd(2, 120) * 0.25 + Static(0.3).At(1.6) + Success().At(1.9)),
        Effect("nscyberattackindustry", () => Typing(0.8) + Glitch(0.8).At(0.8) + Clang(150).At(1.6) * 0.5 + PowerDown().At(1.6)),
        Effect("nsinvestigate", () => Steps(3, 0.4) * 0.5 + Shutter().At(1.2) + Tune(Piano, 0.2, "A3 C4 E4 B4:2 A4+E5").At(1.4)),
        Effect("nssencouragerevolution", () =>
            Crowd(3.6, 250) * 0.8 + Steps(9, 0.36) + Tune(Horn, 0.2, "A3 D4:2 E4 D4+F4+A4:6").At(1.4) * 0.8),
        Effect("nsspyfail1", () => Alarm(3) + Steps(7, 0.17).At(0.4) + Failure().At(1.5)),
        Effect("nsspyfail2", () => Steps(5, 0.17) + Clang(130).At(1) + Tick(900).At(1.3) + Failure().At(1.5)),
    ];

    /// <summary>
    /// The closing chord comes on the fourth step, 0.36 seconds after the time given to At.
    /// </summary>
    private static Signal Success() => Tune(Marimba, 0.12, "E4 G4 B4 E5+B4") * 0.8;

    private static Signal Failure() => Tune(Horn, 0.24, "G3 F#3 C3+F3:4") * 0.8;

    /// <summary>
    /// Four beeps start at 0, 0.25, 0.5 and 0.75, clear of the bombs that nsbombairbase drops at
    /// 1.1; a sixth would start at 1.25, among them.
    /// </summary>
    private static Signal Timer(int beeps) => Repeat(beeps, 0.25, _ => Beep(1570, 0.08)) * 0.5;

    /// <summary>
    /// The last of the eight ticks is at 0.7 and the door knocks at 0.95, so what the thief meets,
    /// coins or alarm, has to start later than that.
    /// </summary>
    private static Signal Safe() => Repeat(8, 0.1, _ => Tick(2200)) + Knock(200).At(0.95);
}
