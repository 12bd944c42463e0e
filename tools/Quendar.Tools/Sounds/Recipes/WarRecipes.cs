/*
 * Describes the clips for war operations, mostly in pairs that share an approach and differ in how
 * it ends. Won and Lost add the horn call to an action and pass the sum to Effect; troop movements
 * are Passages, and the gravest strikes are plain Effects that close on Dread instead of a call.
 * Approaches such as Battery and Strike have fixed timings that the entries build on, so changing
 * one means checking the At times of its users.
 */
using static Quendar.Tools.Foley;
using static Quendar.Tools.Instruments;
using static Quendar.Tools.Notes;
using static Quendar.Tools.Recipe;
using static Quendar.Tools.Synth;

namespace Quendar.Tools;

/// <summary>War operations: one approach ends in hits and a rising call, or in losses and a falling one.</summary>
internal static class WarRecipes
{
    /// <summary>
    /// The number after the name is when the horn call starts, in seconds, and is not derived from
    /// the action. In nwsbombingrun the bombs start at 1.6 and last 1.5, to 3.1, and the call
    /// follows at 3.4.
    /// </summary>
    public static Recipe[] All =>
    [
        Passage("moveforces", () => Convoy((44, 58), "D3 D3 A3:2 D4:4")),
        Passage("bringforces", () => Convoy((58, 42), "D4:2 A3:2 F#3 D3:4")),
        Effect("hurricane", () => Wind(6) + Surf(6) + Thunder().At(1.5) + Glass().At(3.2) * 0.3),

        Won("nwsfullattack", 3.4, () => Assault() + Bombs(4, 1.6).At(1.4) + Crowd(2, 240).At(2.6) * 0.35),
        Lost("nwffullattack", 3.2, () => Assault() + Flak(6, 1.6).At(1.4)),
        Won("nwsbombingrun", 3.4, () => Bombers(3.5) + Whistle(1.1).At(0.5) + Bombs(6, 1.5).At(1.6)),
        Lost("nwfbombingrun", 3.2, () => Bombers(2.6) + Flak(7, 1.5).At(0.5) + ShotDown().At(1.6)),
        Won("nwsartillerybarrage", 3.2, () => Battery() + Bombs(4, 1.1).At(1.9)),
        Lost("nwfartillerybarrage", 2.8, () => Battery() + Flak(3, 0.9).At(1.9) * 0.6),
        Won("nwsseekanddestroy", 3.2, () => Helicopter(3.6) + Rocket(0.7).At(1) + Bombs(2, 0.8).At(1.6) + Burst(8).At(2.1)),
        Lost("nwfseekanddestroy", 3.2, () => Helicopter(2.6) + Burst(7).At(0.8) + Clang(330).At(1.5) * 0.4 + ShotDown().At(1.6)),
        Won("nwsshipsattack", 3.2, () => Broadside() + Bombs(2, 0.7).At(2.1)),
        Lost("nwfshipsattack", 3.1, () => Broadside() + Scatter(2, 0.8, Splash).At(2.1) * 0.6),
        Won("nwsdeepsea", 3.3, () =>
            Sonar(2) + Bubbles(1.2).At(1) + Blast(2.4).LowPass(450).At(2) * 1.2 + Splash().At(2.2) * 0.5),
        Lost("nwfdeepsea", 3, () => Sonar(3) + Bubbles(2).At(1) + Flak(2, 0.8).LowPass(300).At(1.9)),
        Won("nwsblackjack", 2.9, () => Jet(2.2) + Jet(2.2).At(0.5) + Bombs(5, 0.8).At(1.5)),
        Lost("nwfblackjack", 3.1, () => Jet(2.2) + Rocket(0.8).At(0.7) + Blast(0.7).At(1.4) + ShotDown().At(1.5)),
        // A submarine raid: it surfaces its missiles, or is found and depth-charged.
        Won("nwsstealthattack", 3.1, () =>
            Sonar(2) + Bubbles(0.8).At(0.9) + Rocket(1.1).At(1.2) + Blast(2.2).At(2)),
        Lost("nwfstealthattack", 3.2, () =>
            Sonar(2) + RadarLock().At(0.7) + Repeat(3, 0.45, _ => Blast(0.9).LowPass(380)).At(1.3) + Bubbles(1.4).At(2)),
        Won("nwsstormatsea", 3.4, () => Surf(4) + Salvo() + Bombs(4, 1.2).At(1.8) + Splash().At(2.6)),
        Lost("nwfstormatsea", 3.2, () => Surf(4) + Salvo() + Flak(3, 0.7).At(1.5) + Splash().At(2.3)),
        Won("nwsrebelsattack", 2.9, () => Crowd(2.2, 220) * 0.5 + Firefight(2).At(0.3) + Blast(1.4).At(2)),
        Lost("nwfrebelsattack", 2.7, () => Firefight(1.8) + Crowd(2.4, 250).At(1) * 0.6),
        Won("nwscommandoattack", 3, () =>
            Steps(4, 0.22) * 0.6 + Repeat(3, 0.25, _ => MuffledShot()).At(0.9) + Blast(1.8).At(1.9)),
        Lost("nwfcommandoattack", 2.9, () => Steps(4, 0.22) * 0.6 + Alarm(3).At(0.9) * 0.7 + Firefight(1.4).At(1.3)),
        Won("nwsattackdrones", 3.1, () => Drones(5, 2.6) + Scatter(6, 1.3, () => Blast(0.8)).At(1.5)),
        Lost("nwfattackdrones", 2.9, () => Drones(5, 2.2) + Burst(12).At(0.9) + Sparks(0.8).At(1.6) + PowerDown().At(1.7) * 0.5),
        Won("nwscyberattackmilitary", 2.7, () => Data(0.9) + Glitch(0.8).At(0.8) + PowerDown().At(1.5)),

        Lost("nwfballisticmissiles", 3, () => Rocket(2.2) + RadarLock().At(0.9) + Rocket(0.6).At(1.5) + Flak(2, 0.4).At(2.1)),
        Won("nwsballisticmissiles", 3.6, () => Strike(2.6)),
        Won("nwsballisticmissilesw", 3.8, () => Strike(1.6) + Bombs(4, 1).At(2.4) + Clang(210).At(2.7) * 0.2),
        Effect("nwsballisticmissilesche", () => Strike(1.2) + Gas(2.8).At(2.3) + Dread("E3+F3+B3").At(2.6)),
        Effect("nwsballisticmissilesbio", () =>
            Strike(1.2) + Bubbles(2.4).At(2.4) + Heartbeat(3).At(3) + Dread("C3+F#3+G3").At(2.6)),
        Effect("nwatombomb", () =>
            Siren(2.6) * 0.7 + Whistle(1).At(1.2) + Blast(6).At(2.4) + Rumble(6).At(2.5) * 0.7 + Dread("D2+A2+Eb3").At(5)),
    ];

    /// <summary>
    /// The action is passed as a function so that it runs inside Make, after Render has seeded
    /// Synth. The 0.55 lowers the horn alone, and its full chord sounds 0.3 seconds after
    /// verdictAt.
    /// </summary>
    private static Recipe Won(string name, double verdictAt, Func<Signal> action) =>
        Effect(name, () => action() + Tune(Horn, 0.15, "A3 D4 D4+F#4+A4:6").At(verdictAt) * 0.55);

    /// <summary>
    /// Slower than the call in Won: the last chord comes 0.54 seconds after verdictAt.
    /// </summary>
    private static Recipe Lost(string name, double verdictAt, Func<Signal> action) =>
        Effect(name, () => action() + Tune(Horn, 0.27, "A3 F3 D3+F3:4").At(verdictAt) * 0.55);

    /// <summary>
    /// Adds its own reverb because Passage, unlike Effect, applies none.
    /// </summary>
    private static Signal Convoy(Sweep engines, string call) =>
        (Tanks(9, engines) + Steps(16, 0.5).Swell(0.3) * 0.7 + Tune(Horn, 0.25, call).At(0.2) * 0.4).Reverb(1.5, 0.3);

    private static Signal Assault() => Tanks(3, (46, 56)) + Cannon().At(0.5) * 0.8 + Firefight(2.2).At(0.7);

    /// <summary>
    /// The whistle starts at 1 and lasts 0.9, so both barrages place their hits or flak at 1.9.
    /// </summary>
    private static Signal Battery() => Repeat(3, 0.4, _ => Cannon()) * 0.8 + Whistle(0.9).At(1);

    /// <summary>
    /// The third shot is at 1.54, and both outcomes follow at 2.1.
    /// </summary>
    private static Signal Broadside() => Surf(3.5) + ShipHorn() + Repeat(3, 0.22, _ => Cannon()).At(1.1) * 0.7;

    /// <summary>
    /// The last rocket starts at 0.7 and ends at 1.8, when the bombs of nwsstormatsea begin.
    /// </summary>
    private static Signal Salvo() => Repeat(3, 0.35, _ => Rocket(1.1)) * 0.7;

    /// <summary>
    /// Beeps of 0.08 every 0.11 seconds leave gaps of 0.03; the last ends at 0.74.
    /// </summary>
    private static Signal RadarLock() => Repeat(7, 0.11, _ => Beep(1250, 0.08)) * 0.4;

    /// <summary>
    /// The whistle ends at 2.2, just as the blast begins. Callers time their bombs, gas and chords
    /// from 2.3 on, so they must move with it.
    /// </summary>
    private static Signal Strike(double blastSeconds) => Rocket(2) + Whistle(0.8).At(1.4) + Blast(blastSeconds).At(2.2);

    /// <summary>
    /// The chord is a single step of 3 seconds, so notes must be joined by + to sound together.
    /// </summary>
    private static Signal Dread(string chord) => Tune(Strings, 3, chord) * 0.4;
}
