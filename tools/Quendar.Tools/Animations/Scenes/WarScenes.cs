/*
 * Builds the animated scenes for war operations on land, in the air, by missile and at sea, many
 * of them in pairs where the same action succeeds or fails. Each scene is a name and a stack of
 * cels painted from back to front. A shot is written as a flight to a point and a separate hit or
 * blast with the same point and time, so the two must be edited together. Shared cels at the end
 * hold the sequences that recur, such as an aircraft crashing or a ship sinking, with their timing
 * fixed inside, and the scenes fit their own times to those.
 */
using SkiaSharp;
using static Quendar.Tools.Stagecraft;

namespace Quendar.Tools;

/// <summary>War operations. A name that begins "nws" shows a success, "nwf" a failure.</summary>
internal static class WarScenes
{
    /// <summary>
    /// Each read builds all the scenes again, in this order. The names moveforces_l, bringforces_l,
    /// hurricane_l and nwatombomb_l have neither the success nor the failure prefix, so a name
    /// alone does not always tell the outcome.
    /// </summary>
    public static IEnumerable<AnimatedScene> All => [.. OnLand, .. InTheAir, .. ByMissile, .. AtSea];

    /// <summary>
    /// In nwsfullattack_l the shell lands at .35, when the hit starts and the dark tank begins to
    /// tilt; nwffullattack_l turns this on the attacker, who stops at 12 + 14 = 26. In
    /// nwscommandoattack_l the paratroopers start at heights 26, 40 and 26 and fall 52, 38 and 52,
    /// so that all land at 78. In nwscyberattackmilitary_l the steel dish stays until .45 though
    /// the red one appears at .4, which leaves no gap between them. The hurricane's slabs widen
    /// with the square of their index, from 6 at the foot to about 52 at the top.
    /// </summary>
    private static AnimatedScene[] OnLand =>
    [
        new("nwsfullattack_l", Dusk, Skyline(Navy, Flame).Faint(.35), Land, Jet(19, Snow).Fly(-15, 26, 120, 16, 0, .7),
            Jet(12, Steel).Fly(-15, 12, 120, 8, .15, .9), Tank(Dark).Flip().Tilt(12, .35, .45).At(80, Horizon),
            Tank(Snow).At(14, Horizon).Move(20, 0, 0, .9), Shell.Fly(30, 68, 78, 70, .15, .35, 3), Hit(80, 13, .35),
            Blast(7, .55).At(62, 54), Squad(Steel, 2).At(2, 95).Move(34, 0, 0, .9)),
        new("nwffullattack_l", Inferno, Land, Prop("watchtower", 90, 36, Dark), Tank(Dark).Flip().At(70, Horizon),
            Tank(Snow).Tilt(-14, .35, .45).At(12, Horizon).Move(14, 0, 0, .35), Tracers(86, 50, 36, 72, Flash),
            Jet(19, Red).Fly(112, 24, -20, 14, .05, .9), Shell.Fly(54, 68, 28, 70, .2, .35, 2), Hit(28, 13, .35),
            Squad(Steel, 2).Flip().At(66, 95).Move(-30, 0, .1, .9)),
        new("moveforces_l", Dawn, Sun(72, 46), Land, Prop("watchtower", 88, 30, Navy), Helicopter(22, Steel).Bob(2).At(26, 24),
            Many(3, i => Emblem("arrow", 10, Gold).At(54 + i * 13, 24).Blink(2, -i * .2)),
            Tank(Snow).Bob(.2, 6).At(50, Horizon).Parade(44), Soldier(14, Steel, 1.8).At(50, 96).Parade(15)),
        new("bringforces_l", Dusk, Sun(24, 44), Land, Prop("baobab", 84, 30, Navy), Prop("barracks-tent", 12, 26, Navy),
            Many(3, i => Emblem("arrow", 10, Gold).Flip().At(63 - i * 13, 24).Blink(2, -i * .2)),
            Upright("truck", 27, Snow).Flip().Bob(.25, 6).At(50, Horizon).Parade(-42),
            Soldier(14, Steel, 1.8).Flip().At(50, 96).Parade(-15)),
        new("nwsartillerybarrage_l", Dusk, Land, Guns, Prop("barracks-tent", 86, 20, Dark), Prop("apc", 65, 20, Dark),
            Many(3, i => Group(Shell.Fly(30, 62, 64 + i * 11, 74, i * .14, .3 + i * .14, 38), Hit(64 + i * 11, 9, .3 + i * .14),
                Blast(3, i * .14).At(30, 62)))),
        new("nwfartillerybarrage_l", Inferno, Land, Guns, Upright("field-gun", 22, Dark).Flip().At(86, Horizon),
            Shell.Fly(30, 62, 58, 78, 0, .28, 30), Sparks(9, Steel, .28).At(58, 77),
            Many(2, i => Group(Shell.Fly(76, 64, 24 - i * 12, 72, .1 + i * .16, .42 + i * .16, 40),
                Hit(24 - i * 12, 10, .42 + i * .16)))),
        new("nwsrebelsattack_l", Dawn, Land, Prop("barracks-tent", 80, 24, Dark),
            Pennant(40, Red).Tilt(84, .45, .75).At(66, Horizon), Prop("apc", 14, 30, Snow).Move(16, 0, 0, .8),
            Tracers(32, 66, 76, 70, Flash).Until(.55), Hit(82, 9, .35), Squad(Red, 2.2).At(56, 95).Move(44, 0, .2, .95),
            Squad(Snow, 1.8).At(0, 95).Move(26, 0, 0, .9)),
        new("nwfrebelsattack_l", Inferno, Land, Prop("apc", 22, 30, Snow), Pennant(44, Red).At(74, Horizon).Move(0, -5, .4, .7),
            Prop("uprising", 76, 38, Dark), Missile(8, Red).Fly(64, 62, 26, 70, .1, .33, 6), Hit(24, 12, .33),
            Squad(Steel, 2.2).Flip().At(56, 95).Move(-34, 0, .2, .9)),
        new("nwscommandoattack_l", Night, Land, Prop("barracks-tent", 66, 24, Dark), Prop("watchtower", 88, 36, Dark),
            Many(3, i => Paratrooper.Sway(7, 1, i * .3).At(12 + i * 14, 26 + i % 2 * 14)
                .Move(3, 52 - i % 2 * 14, 0, .5 + i * .08)),
            Hit(68, 11, .45), Blast(8, .58).At(88, 50)),
        new("nwfcommandoattack_l", Night, Land, Beam(80, 30, Flash).Turn(40).Tilt(24, 0, .3).At(84, 42),
            Prop("watchtower", 84, 44, Dark), Halo(16, Red).At(84, 34).Blink(4).From(.3), Tracers(80, 44, 28, 70, Red).From(.3),
            Many(3, i => Soldier(19, Snow).Tilt(-86, .4 + i * .12, .54 + i * .12).At(44 - i * 14, Horizon + i * 5))),
        new("nwscyberattackmilitary_l", Board(Cyan), Desk, Prop("laptop", 20, 30, Snow), Tracers(30, 58, 62, 52, Cyan),
            Tracers(28, 54, 50, 22, Cyan), Prop("radar-dish", 76, 38, Steel).Until(.45), Prop("radar-dish", 76, 38, Red).From(.4),
            Ripples(24, Green).At(86, 48).Until(.4), Sparks(24, Cyan, .4).At(74, 56),
            Badge("padlock", 11, Gold).At(58, 19).Until(.35),
            Badge("skull-crossed-bones", 13, Red).Pulse(.06, 4).Grow(.35, .5).At(58, 19)),
        new("hurricane_l", Overcast, Emblem("bolt", 40, Flash).At(16, 34).From(.4).Until(.5), Land, Prop("house", 86, 18, Dark),
            Many(2, i => Upright("palm-tree", 32 - i * 8, Dark).Turn(16).Sway(8, 3, i * .3).At(10 + i * 60, Horizon + 1)),
            Many(13, i => Slab(6 + i * i * .32, 3.2, i % 2 == 0 ? Steel : Snow, 2).At(0, -i * 4.6).Sway(7, 2, i * .09))
                .At(46, 76),
            Many(4, i => Emblem(i % 2 == 0 ? "house" : "cog", 7, Dark).Spin(720).Circle(i % 2 * 50 - 25, 4).At(46, 30 + i * 11)),
            Cloud(50, Navy).At(50, 8).Parade(36), Rain(60)),
    ];

    /// <summary>
    /// Scenes that call Downed must fit its fixed course: the aircraft is struck near 42, 26 at
    /// about .35 and crashes 14 to the right of the number passed, so 22 gives a hit at 36. That is
    /// why the missile in nwfblackjack_l arrives at 44, 26 at .36. The remainder in the drone
    /// scenes spreads the starting heights without a table; it binds tighter than the plus, so 8 +
    /// i * 13 % 34 gives 8, 21, 34, 13, 26, 39 and 18. In nwfattackdrones the flight's end is
    /// repeated in the blast, so both expressions must change together.
    /// </summary>
    private static AnimatedScene[] InTheAir =>
    [
        new("nwsbombingrun_l", Dusk, Land, Prop("anti-aircraft-gun", 14, 17, Dark), Prop("factory", 70, 32, Dark),
            Jet(14, Steel).Fly(-12, 12, 125, 10, .15, .95), Jet(24, Snow).Fly(5, 26, 130, 22, 0, .8),
            Many(3, i => Group(Emblem("missile", 6, Snow).Fly(24 + i * 13, 28, 56 + i * 13, 70, .12 + i * .09, .36 + i * .09, 9),
                Hit(56 + i * 13, 11, .36 + i * .09)))),
        new("nwfbombingrun_l", Inferno, Land, Prop("factory", 86, 24, Dark), AntiAir(62, 42, 26),
            Many(4, i => Blast(3, i * .15).At(24 + i * 17, 14 + i % 2 * 20)), Downed(Jet(22, Snow), 22)),
        new("nwsblackjack_l", Night, Land, Many(3, i => Upright("missile-launcher", 20, Dark).Flip().At(48 + i * 19, Horizon)),
            Emblem("stealth-bomber", 26, Snow).Turn(90).Fly(0, 26, 125, 16, 0, .9),
            Many(3, i => Group(Missile(7, Snow).Fly(12 + i * 14, 28, 48 + i * 19, 70, .08 + i * .1, .32 + i * .1),
                Hit(48 + i * 19, 10, .32 + i * .1)))),
        new("nwfblackjack_l", Night, Land, Upright("missile-launcher", 22, Dark).Flip().At(86, Horizon),
            Jet(19, Red).Fly(108, 14, -20, 8, 0, .95), Missile(9, Red).Fly(94, 16, 44, 26, .1, .36),
            Downed(Emblem("stealth-bomber", 24, Snow).Turn(90), 60)),
        new("nwsseekanddestroy_l", Dawn, Land, Tank(Dark).Flip().At(80, Horizon), Upright("apc", 22, Dark).Flip().At(50, Horizon),
            Helicopter(34, Snow).Turn(12).Bob(1.5).At(24, 28), Helicopter(18, Steel).Turn(10).Bob(1, 1, .4).At(62, 14),
            Many(2, i => Group(Missile(8, Snow).Fly(34, 38, 50 + i * 30, 72, .08 + i * .2, .28 + i * .2),
                Hit(50 + i * 30, 11, .28 + i * .2)))),
        new("nwfseekanddestroy_l", Inferno, Land, Tank(Dark).Flip().At(84, Horizon), AntiAir(60, 32, 30),
            Group(Fumes(28).From(.3), Helicopter(32, Snow).Tilt(50, .3, .7)).At(22, 28).Move(8, 42, .3, .68).Until(.66),
            Blast(10, .28).At(26, 28), Hit(30, 13, .64)),
        new("nwsattackdrones", Dusk, Land, Prop("apc", 56, 22, Dark), Prop("truck", 84, 22, Dark),
            Many(7, i => Emblem("drone", 14, i % 2 == 0 ? Snow : Steel)
                .Fly(-8, 8 + i * 13 % 34, 50 + i * 6, 72, i * .08 - .14, .3 + i * .08, 16)),
            Many(4, i => Hit(50 + i * 12, 8, .3 + i * .14))),
        new("nwfattackdrones", Inferno, Land, Prop("radar-dish", 90, 18, Dark), Ripples(46, Red).At(88, 62), AntiAir(68, 42, 28),
            Many(5, i => Group(Emblem("drone", 14, Snow)
                .Fly(-8, 10 + i * 19 % 40, 54 - i * 6, 16 + i * 19 % 40, i * .11 - .16, .2 + i * .11),
                Blast(6, .2 + i * .11).At(54 - i * 6, 16 + i * 19 % 40)))),
    ];

    /// <summary>
    /// In nwfballisticmissiles_l both missiles arrive beside 45, 25 at .42, where the blast is, and
    /// the fragments leave that point at .52. The hoop is cropped at the horizon, so only a dome
    /// shows above the ground. In nwatombomb_l the missile lands at .24, when the burning sky and
    /// the dark, lowered skyline appear; the first skyline stays until .26 so that the town never
    /// vanishes, and the flash from .22 to .32 covers the change.
    /// </summary>
    private static AnimatedScene[] ByMissile =>
    [
        new("nwsballisticmissiles_l", Dusk, Land, Prop("missile-launcher", 12, 19, Snow), Prop("modern-city", 74, 38, Dark),
            Many(2, i => Group(Missile(17, Snow).Fly(16, 62, 68 + i * 16, 68, i * .16, .4 + i * .16, 46),
                Hit(68 + i * 16, 14, .4 + i * .16)))),
        new("nwfballisticmissiles_l", Night, Skyline(Navy, Gold), Land,
            Upright("missile-launcher", 22, Red).Flip().At(84, Horizon),
            Hoop(58, .6, Cyan).At(84, Horizon).Cropped(0, 0, 100, Horizon).Blink(2),
            Missile(20, Snow).Fly(-6, 44, 44, 24, 0, .42, 12), Missile(11, Red).Fly(78, 62, 46, 26, .18, .42),
            Blast(14, .42).At(45, 25), Many(4, i => Shell.Fly(45, 25, 20 + i * 15, 58, .52, .9, 9))),
        new("nwsballisticmissilesw_l", Dawn, Land, Prop("barracks-tent", 82, 24, Dark), Tank(Dark).Flip().At(48, Horizon),
            Many(3, i => Soldier(14, Dark).Flip().Tilt(-86, .3, .45).At(12 + i * 8, Horizon)),
            Many(3, i => Group(Missile(16, Snow).Fly(i * 26 - 14, -8, 24 + i * 28, 72, i * .13, .28 + i * .13),
                Hit(24 + i * 28, 12, .28 + i * .13)))),
        new("nwsballisticmissileschemical_l", Miasma, Contamination("gas-mask", Toxic)),
        new("nwsballisticmissilesbiological_l", Dusk, Contamination("biohazard", Violet)),
        new("nwatombomb_l", Night, Inferno.From(.24, .2), Skyline(Navy, Gold).Until(.26),
            Skyline(Dark, Flame).At(0, 12).From(.24), Land, Missile(18, Snow).Fly(24, -4, 50, 70, 0, .24),
            Group(Halo(60, Flame).At(0, -34), Upright("mushroom-cloud", 68, Flame),
                Upright("mushroom-cloud", 63, Flash).Faint(.75)).Grow(.2, .62).At(50, Horizon + 1),
            Sparks(70, Flash, .26).At(50, 72), Halo(130, Flash).At(50, 66).From(.22).Until(.32)),
    ];

    /// <summary>
    /// Surface scenes put Sea after the ships, so the water hides their hulls as they go down.
    /// Depths is a background instead and comes before the divers and submarines. In
    /// nwsstealthattack_l the launcher on the shore comes before Depths, and the cloud drawn after
    /// it is cropped at 42, where the deep water begins. The diver in nwsdeepsea_l starts to back
    /// away at .3, and the red light goes out at .4, the moment of the blast inside Sinking.
    /// </summary>
    private static AnimatedScene[] AtSea =>
    [
        new("nwsshipsattack_l", Dawn, Sun(52, 40), Afloat("warship", 44, Snow).At(24, Horizon), Salvo(40, 78),
            Sinking("warship", 40, Dark).Flip().At(78, Horizon), Sea),
        new("nwfshipsattack_l", Inferno, Afloat("warship", 40, Dark).Flip().At(78, Horizon), Salvo(62, 24),
            Sinking("warship", 44, Snow).At(24, Horizon), Sea),
        new("nwsstormatsea_l", Overcast, Afloat("flat-top", 52, Snow).At(26, Horizon), AirWing(Snow, 30, 80),
            Sinking("flat-top", 40, Dark).Flip().At(79, Horizon), Sea, Rain(20)),
        new("nwfstormatsea_l", Inferno, Afloat("flat-top", 40, Dark).Flip().At(80, Horizon), AirWing(Red, 78, 24),
            Sinking("flat-top", 50, Snow).At(27, Horizon), Sea, Rain(20)),
        new("nwsdeepsea_l", Night, Depths, Sinking("warship", 52, Dark).At(64, 42),
            Diver.Turn(-24).At(30, 66).Move(20, -14, 0, .25).Move(-30, 24, .3, .9), Dot(1.5, Red).At(62, 43).Blink(8).Until(.4)),
        new("nwfdeepsea_l", Night, Depths, Afloat("warship", 52, Dark).At(64, 42), Ripples(50, Red).At(62, 43),
            Diver.Turn(-20).Tilt(110, .4, .8).At(18, 72).Move(16, -6, 0, .4).Move(-4, 18, .4, .9),
            Many(2, i => Group(Slab(4, 3, Red).Fly(50, 42, 42 + i * 12, 66 + i * 8, .1 + i * .15, .38 + i * .15),
                Blast(8, .38 + i * .15).At(42 + i * 12, 66 + i * 8)))),
        new("nwsstealthattack_l", Night, Upright("missile-launcher", 18, Dark).Flip().At(84, 36),
            Blaze(9).Grow(.5, .7).At(84, 36), Depths, Cloud(44, Dark).At(88, 44).Cropped(0, 0, 100, 42),
            Emblem("submarine", 46, Snow).Bob(1).At(30, 72), Ripples(26, Cyan).At(50, 74),
            Missile(12, Snow).Fly(30, 62, 84, 30, .08, .5, 34), Blast(12, .5).At(84, 28)),
        new("nwfstealthattack_l", Night, Depths, Emblem("submarine", 34, Dark).Flip().Bob(1).At(80, 56),
            Ripples(44, Red).At(66, 58), Emblem("submarine", 42, Snow).Tilt(-24, .4, .9).At(26, 66).Move(0, 18, .4, .95),
            Torpedo(Red).Fly(64, 59, 34, 68, .08, .4), Plume(12, 34, 20, 1.3, Snow, 2).At(30, 74).From(.45),
            Blast(11, .4).At(34, 68)),
    ];

    private static Cel Guns => Group(Prop("field-gun", 19, 26, Snow), Upright("field-gun", 18, Steel).At(13, 96));

    /// <summary>
    /// The soldier's feet are at the origin, so a scene can give the landing height directly.
    /// </summary>
    private static Cel Paratrooper => Group(Upright("parachute", 17, Steel).At(0, -8), Soldier(13, Snow));

    /// <summary>
    /// Turning the person by 90 degrees lays the head to the right, and the shift of -12, half the
    /// height of 24, centres the body on the origin. The bubbles start at 11, close to the head.
    /// </summary>
    private static Cel Diver => Group(Group(Person(24, Snow, 1.3), Slab(3, 8, Gold, 1.5).At(-4, -15)).Turn(90).At(-12, 0),
        Plume(5, 16, 5, .8, Snow, 2).At(11, -3));

    private static Cel Tank(SKColor ink) => Upright("tank", 32, ink);

    /// <summary>
    /// The origin is the first soldier's feet and the others stand 11 and 22 to the right, out of
    /// step by .3. After a flip they extend to the left instead.
    /// </summary>
    private static Cel Squad(SKColor ink, double stride) => Many(3, i => Soldier(14, ink, stride, i * .3).At(i * 11, 0));

    /// <summary>
    /// The gun is flipped to face left, so its tracers start 8 to the left of x and should be aimed
    /// that way. They stop at .7.
    /// </summary>
    private static Cel AntiAir(double x, double aimX, double aimY) =>
        Group(Upright("anti-aircraft-gun", 21, Dark).Flip().At(x, Horizon), Tracers(x - 8, 58, aimX, aimY, Flash).Until(.7));

    /// <summary>An aircraft that is hit in mid-stage and crashes.</summary>
    private static Cel Downed(Cel aircraft, double crashX) => Group(
        aircraft.Fly(0, 22, 42, 26, 0, .36), Group(Blaze(7).Turn(-90), aircraft).Fly(42, 26, crashX + 14, 74, .36, .66, 6),
        Blast(9, .34).At(44, 26), Hit(crashX + 14, 12, .64));

    /// <summary>
    /// Holds everything except the sky, which the caller must put first. Impact, blast and the
    /// start of the cloud share .26; the badge follows at .42. The alpha of 150 out of 255 lets the
    /// town show through the plume.
    /// </summary>
    private static Cel Contamination(string sign, SKColor ink) => Group(
        Skyline(Navy, Gold), Land, Missile(18, Snow).Fly(0, 4, 50, 72, 0, .26, 10), Blast(9, .26).At(50, 72),
        Group(Halo(60, ink), Plume(26, 34, 80, 11, ink.WithAlpha(150), 1)).Grow(.26, .6).At(50, Horizon + 2),
        Badge(sign, 16, ink).Grow(.42, .58).At(50, 25));

    /// <summary>
    /// Sits 1.5 below the origin, so that a ship placed on the horizon dips into the water painted
    /// over it.
    /// </summary>
    private static Cel Afloat(string ship, double size, SKColor ink) => Upright(ship, size, ink).Sway(1.5).At(0, 1.5);

    /// <summary>
    /// Fire and hull share one group and so tilt together, while the blast stays outside it and
    /// upright. The blast at .4 comes before the tilt at .45, and attackers time their shots to it.
    /// </summary>
    private static Cel Sinking(string ship, double size, SKColor ink) => Group(
        Group(Blaze(10).Grow(.4, .55).At(3, -5), Afloat(ship, size, ink)).Tilt(-26, .45, .85).Move(0, 3, .45, .95),
        Blast(12, .4).At(0, -6));

    /// <summary>
    /// The three shells fall at toX - 4, toX and toX + 4, arriving at .38, .46 and .54, around the
    /// blast at .4 in Sinking. Each leaves with its own muzzle flash.
    /// </summary>
    private static Cel Salvo(double fromX, double toX) =>
        Many(3, i => Group(Blast(3, i * .08).At(fromX, 68),
            Shell.Fly(fromX, 68, toX + i * 4 - 4, 71, i * .08, .38 + i * .08, 30)));

    /// <summary>
    /// The overshoot takes its sign from the direction of attack, so the jets leave the stage on
    /// either side: 30 to 80 ends at 125, and 78 to 24 ends at -24.6. The missiles start halfway
    /// between the two ships.
    /// </summary>
    private static Cel AirWing(SKColor ink, double fromX, double toX) => Many(2, i => Group(
        Jet(15, ink).Fly(fromX, 68, toX + (toX - fromX) * .9, 4 + i * 16, i * .12 - .04, .7 + i * .12, 18),
        Missile(7, ink).Fly((fromX + toX) / 2, 38, toX, 72, .22 + i * .12, .4 + i * .12)));
}
