/*
 * Builds the animated scenes for the spy missions. Each scene is a name and a stack of cels
 * painted in argument order, so a later cel covers an earlier one. Positions are measured on a
 * stage 100 units wide and 100 deep, with y growing downwards, and times such as .35 are points on
 * one scale shared by the whole scene. Cause and effect are linked only by equal numbers: nothing
 * ties a blast to the missile that sets it off, so a changed time or place must be changed in
 * both. The small cels at the end are reused by several scenes.
 */
using SkiaSharp;
using static Quendar.Tools.Stagecraft;

namespace Quendar.Tools;

/// <summary>The missions of the spy centre.</summary>
internal static class SpyScenes
{
    /// <summary>
    /// Joins the four groups in this order. The groups are computed properties, so each read builds
    /// every scene anew; keep the result if it is needed more than once.
    /// </summary>
    public static IEnumerable<AnimatedScene> All => [.. Intelligence, .. Sabotage, .. Subversion, .. Failures];

    /// <summary>
    /// Several numbers here repeat one another by hand. In nsmilitaryintelligence_l the viewfinder
    /// starts at 23 and its moves add up, 23 + 30 + 27 = 80, which takes it past the props at 24,
    /// 54 and 80. In nseconomicintelligence_l the gauges grow to 16, 18, 34, 36 and 52, and the
    /// trace has a point near the top of each, at the same x. In nsuavfail_l missile, drone and
    /// blast meet at .38; the wreck then moves from 44 to 36, where the hit waits at .68.
    /// </summary>
    private static AnimatedScene[] Intelligence =>
    [
        new("nsmilitaryintelligence_l", Miasma, Land, Prop("tank", 24, 30, Dark), Prop("missile-launcher", 54, 22, Dark),
            Prop("radar-dish", 80, 22, Dark), Viewfinder(Snow).At(23, 68).Move(30, 0, .2, .35).Move(27, 0, .5, .65),
            Findings("tank", "missile-launcher", "radar-dish")),
        new("nseconomicintelligence_l", Board(Gold), Desk,
            Many(5, i => Gauge(10, 5, 16 + i * 9 - i % 2 * 7, Steel, i * .08, .3 + i * .08).At(36 + i * 13, Horizon)),
            Trace(Green, 1.4, .15, .7, 36, 54, 49, 50, 62, 36, 75, 34, 88, 16), Agent(16), Lens.At(44, 54).Move(32, -18, .1, .8)),
        new("nstechintelligence_l", Board(Cyan), Emblem("atom", 36, Cyan).Spin(180).At(64, 34),
            Emblem("cog", 17, Steel).Spin(180).At(28, 22), Desk, Prop("fizzing-flask", 86, 20, Steel),
            Prop("processor", 58, 18, Steel), Agent(18), Viewfinder(Snow).Scale(1.5).Pulse(.05).At(64, 34),
            Halo(70, Snow).At(64, 34).From(.42).Until(.5), Badge("atom", 7, Gold).At(64, 34).Move(-30, 36, .55, .8).From(.5)),
        new("nssatellite_l", Space, Halo(62, Cyan).At(56, 86), Dot(42, Slate).At(56, 86), Emblem("africa", 48, Green).At(56, 74),
            Group(Beam(56, 30, Cyan), Emblem("satellite", 28, Snow).Turn(40)).Turn(-14).Sway(12).Circle(12, 2).At(42, 19),
            Ripples(14, Gold).At(60, 68), Dot(1.5, Gold).At(60, 68)),
        new("nsuavsuccess_l", Dawn, Land, Many(3, i => Prop(i == 1 ? "barracks-tent" : "tank", 20 + i * 30, 22, Dark)),
            Group(Beam(56, 34, Cyan), Emblem("drone", 26, Snow)).At(14, 22).Move(70, 0, 0, .85),
            Many(3, i => Viewfinder(Green).At(20 + i * 30, 69).From(.12 + i * .27))),
        new("nsuavfail_l", Dusk, Land, Upright("missile-launcher", 22, Dark).Flip().At(82, Horizon),
            Missile(11, Red).Fly(74, 60, 46, 26, .14, .38), Emblem("drone", 26, Snow).Fly(6, 22, 44, 24, 0, .38),
            Blast(11, .38).At(45, 24),
            Group(Fumes(26), Emblem("drone", 22, Steel).Spin(720)).At(44, 24).Move(-8, 50, .38, .72).From(.38).Until(.68),
            Hit(36, 9, .68)),
        new("nsinvestigate_l", Board(Steel), Paper("finger-print").Turn(-7).At(32, 50),
            Trace(Red, .8, .2, .55, 32, 33, 76, 70, 76, 30), Badge("envelope", 10, Steel).At(76, 70),
            Badge("spy", 15, Red).Grow(.5, .66).At(76, 28), Lens.Circle(11, 13).At(32, 44)),
    ];

    /// <summary>
    /// Damage follows its cause by a small step in time. In nssabotagemissiles_l the hits come at
    /// .34, .44 and .54, and the missiles start to topple at .4, .48 and .56. In
    /// nssabotagetechnology_l the bomb goes at .36, the blast comes at .38, the chip splits at .4
    /// and the cogs drop from .42. In nsstealmoneyfail_l the bars and their top rail are separate
    /// cels with the same Move, which keeps the cage in one piece; it falls from .3, just as the
    /// robber stops at 36, inside its span of 14 to 56.5.
    /// </summary>
    private static AnimatedScene[] Sabotage =>
    [
        new("nsbombairbase_l", Night, Land, Prop("control-tower", 78, 38, Dark),
            Many(2, i => ParkedJet(21, Steel).At(46 + i * 28, 88)), Saboteur, Hit(72, 13, .36),
            Many(2, i => Hit(46 + i * 28, 8, .46 + i * .1).At(0, 13))),
        new("nssabotagemissiles_l", Night, Land,
            Many(3, i => Emblem("missile", 40, Dark).Turn(-90).At(0, -20).Tilt(i * 34 - 24, .4 + i * .08, .75 + i * .06)
                .At(52 + i * 15, Horizon)),
            Saboteur, Many(3, i => Hit(52 + i * 15, 10, .34 + i * .1))),
        new("nssabotagetechnology_l", Board(Red), Group(Slab(30, 30, Slate), Emblem("processor", 46, Cyan)).Split(.4).At(58, 42),
            Many(2, i => Emblem("cog", 18, Steel).Spin(360).At(20 + i * 66, 18).Move(0, 52, .42, .75)), Desk, Saboteur,
            Emblem("time-bomb", 17, Red).Pulse(.1, 6).At(58, 66).Until(.36), Blast(15, .38).At(58, 52)),
        new("nsdamageeconomy_l", Board(Red), Desk,
            Many(5, i => Gauge(10, 46, 40 - i * 8.5, Slate, .1 + i * .08, .35 + i * .08).At(36 + i * 13, Horizon)),
            Trace(Red, 1.8, .1, .7, 32, 18, 48, 34, 57, 27, 72, 52, 79, 47, 88, 64),
            Emblem("arrow", 12, Red).Turn(62).At(88, 64).From(.66), Agent(16),
            Many(4, i => Coin.Fly(44 + i * 11, 34, 34 + i * 17, 106, .2 + i * .1, .6 + i * .1, 22))),
        new("nscyberattackindustry_l", Night, Land, Group(Halo(36, Gold).At(70, 64), Fumes(36).At(84, 40)).Until(.42),
            Prop("factory", 70, 40, Dark), Prop("laptop", 17, 26, Snow), Ripples(34, Cyan).At(17, 60),
            Tracers(26, 60, 54, 62, Cyan), Sparks(26, Cyan, .42).At(68, 60), Badge("bolt", 12, Gold).At(52, 22).Until(.42),
            Badge("skull-crossed-bones", 12, Red).Pulse(.06, 4).At(52, 22).From(.42)),
        new("nsstealmoney_l", Room(Gold), Desk, Prop("strongbox", 24, 38, Steel),
            Prop("robber", 62, 32, Snow).Bob(1, 4).Move(22, 0, .5, .95),
            Many(7, i => Coin.Fly(28, 50, 56 + i * i * .3, 54, i * .08 - .1, .2 + i * .08, 26)),
            Many(4, i => Coin.At(46 + i * 9, 86 + i % 2 * 4).From(.3 + i * .13))),
        new("nsstealmoneyfail_l", Room(Red), Desk, Prop("strongbox", 80, 34, Steel),
            Prop("robber", 16, 30, Snow).Move(20, 0, 0, .3), Alarm.At(80, 37),
            Many(6, i => Slab(1.6, 56, Steel).At(14 + i * 8.5, -30)).Move(0, 80, .3, .45),
            Slab(48, 2.4, Steel).At(35, -57).Move(0, 80, .3, .45)),
    ];

    /// <summary>
    /// Swaps and targets depend on sums of moves. In nsassassinateleader_l the sight goes from 20,
    /// 26 by way of 62, 40 to 50, 54, the centre of the later flash. In nsinfiltraterebels_l the
    /// walker covers 6 + 34 = 40 and gives way at .42 to a red soldier standing at 40. In
    /// nscausedissension_l the placards rise from 144 to 90, 84 and 90, and come before the crowds
    /// so that the crowds hide their poles.
    /// </summary>
    private static AnimatedScene[] Subversion =>
    [
        new("nscausedissension_l", Dusk, Skyline(Navy, Gold), Land,
            Emblem("megaphone", 28, Snow).Turn(-12).Pulse(.05, 4).At(20, 36), Ripples(40, Gold).At(30, 34),
            Many(3, i => Group(Slab(1, 30, Steel).At(0, -15), Slab(19, 15, Snow).At(0, -34),
                Emblem("thumb-down", 11, Red).At(0, -34)).Sway(7, 2, i * .3).At(42 + i * 22, 144)
                .Move(0, -54 - i % 2 * 6, .1 + i * .12, .3 + i * .12)),
            Crowd(76, Slate, 1), Crowd(86, Dark, 1)),
        new("nsframecountry_l", Room(Violet), Desk, Pennant(42, Cyan).At(74, Horizon), Agent(18), Prop("capitol", 76, 26, Steel),
            Emblem("open-folder", 15, Gold).At(28, 60).Move(28, 11, .05, .35), Beam(82, 46, Red).At(74, -4).From(.4),
            Emblem("pointing", 26, Snow).Bob(1.5, 3).At(30, -16).Move(18, 48, .35, .55)),
        new("nsassassinateleader_l", Night, Land, Prop("capitol", 50, 62, Navy),
            Person(32, Snow).Tilt(84, .5, .72).At(50, Horizon), Slab(13, 15, Slate).At(46, 71), Crowd(86, Slate, .2),
            Group(Hoop(13, .9, Red), Slab(34, .5, Red), Slab(.5, 34, Red)).At(20, 26).Move(42, 14, 0, .22)
                .Move(-12, 14, .22, .42),
            Halo(60, Red).At(50, 54).From(.46).Until(.56)),
        new("nsrebels_l", Dusk, Land, Prop("baobab", 12, 30, Navy), Emblem("drone", 20, Steel).Fly(10, 10, 115, 8, 0, .6),
            Many(2, i => Group(Upright("parachute", 20, Snow), Slab(15, 10, Gold).At(0, 3), Emblem("ak47", 9, Dark).At(0, 3))
                .Sway(6, 1, i * .4).At(28 + i * 22, 20).Move(0, 50, i * .15, .65 + i * .15)),
            Pennant(44, Red).At(76, Horizon), Many(3, i => Soldier(19, Dark).Flip().Bob(.7, 3, i * .3).At(68 + i * 12, Horizon))),
        new("nsinfiltraterebels_l", Night, Land, Prop("barracks-tent", 82, 30, Dark), Pennant(48, Red).At(72, Horizon),
            Blaze(7).At(58, 84), Many(2, i => Soldier(21, Red).Flip().At(70 + i * 16, 88)),
            Person(22, Snow, 1.8).At(6, 88).Move(34, 0, 0, .45).Until(.42), Soldier(22, Red).At(40, 88).From(.42),
            Ripples(22, Cyan).At(40, 66).From(.5), Bubble("spy", Dark).Grow(.5, .64).At(44, 46)),
        new("nsrigelections_l", Room(Violet), Desk,
            Many(6, i => Group(Slab(11, 9, Snow), Emblem("tick", 6, Green)).Fly(20, 52, 48, 58, i * .12 - .1, .22 + i * .12, 26)),
            Agent(16), Slab(26, 22, Steel).At(48, 67), Slab(30, 3, Snow).At(48, 56), Emblem("tick", 11, Navy).At(48, 68),
            Gauge(9, 44, 14, Red, .15, .8).At(74, Horizon), Gauge(9, 12, 58, Gold, .15, .8).At(87, Horizon)),
        new("nssencouragerevolution", Inferno, Land, Blaze(13).At(22, 76), Blaze(11).At(80, 76), Prop("capitol", 50, 44, Dark),
            Emblem("crown", 15, Gold).Tilt(130, .3, .7).At(50, 28).Move(34, 44, .3, .7),
            Group(Halo(34, Flame), Emblem("fist", 44, Snow)).At(50, 124).Move(0, -66, .1, .45),
            Many(2, i => Pennant(38, Red).Sway(9, 2, i * .4).At(8 + i * 66, 90)), Crowd(84, Dark, 1)),
    ];

    /// <summary>
    /// In nsspyfail1_l two persons play one spy: the walking one ends at 6 + 28 = 34 at .35, and
    /// one without a stride, whose legs keep still, takes over there. In nsspyfail2_l the cage is
    /// written where it ends up, lifted by 102 and then moved down by 102, so its bars can be
    /// edited in stage positions. The padlock waits until .45, after the cage lands at .42.
    /// </summary>
    private static AnimatedScene[] Failures =>
    [
        new("nsspyfail1_l", Night, Land, Prop("watchtower", 86, 46, Dark),
            Beam(90, 34, Flash).Turn(20).Tilt(38, 0, .35).At(86, 40),
            Person(24, Snow, 2).At(6, Horizon).Move(28, 0, 0, .35).Until(.35), Person(24, Snow).At(34, Horizon).From(.35),
            Alarm.At(86, 26), Soldier(23, Red, 1).At(-12, Horizon).Move(26, 0, .35, .6),
            Soldier(23, Red, 1).Flip().At(112, Horizon).Move(-56, 0, .3, .65),
            Badge("handcuffs", 12, Red).Grow(.55, .7).At(34, 32)),
        new("nsspyfail2_l", Room(Red), Beam(82, 70, Flash).Sway(8).At(50, -4), Prop("spy", 50, 52, Snow), Desk,
            Group(Many(7, i => Slab(2.4, 100, Steel).At(8 + i * 14, 50)), Slab(100, 3, Steel).At(50, 12),
                Slab(100, 3, Steel).At(50, 84)).At(0, -102).Move(0, 102, .2, .42),
            Badge("padlock", 10, Red).Grow(.45, .6).At(50, 84)),
    ];

    /// <summary>
    /// Runs left from 38 to 8. Person faces right, hence the flip. The two slabs form a hat placed
    /// by hand for a height of 21, so a change of height must move them too.
    /// </summary>
    private static Cel Saboteur =>
        Group(Person(21, Snow, 2.2), Slab(7, .9, Snow).At(0, -20.6), Slab(4, 3, Snow).At(0, -21.8)).Turn(8).Flip().At(38, Horizon)
            .Move(-30, 0, 0, .8);

    /// <summary>
    /// The handle is shifted before it is turned, so it swings round the centre of the glass. Its
    /// near end lies at 18 - 14 / 2 = 11, right on the rim.
    /// </summary>
    private static Cel Lens => Group(Dot(11, Cyan).Faint(.25), Slab(14, 3.4, Gold).At(18, 0).Turn(48), Hoop(11, 1.8, Gold));

    /// <summary>
    /// The start at .3 is built in, to suit the falling cage and the tower guard's reaction; a
    /// scene with another timing can't reuse it unchanged.
    /// </summary>
    private static Cel Alarm => Group(Halo(30, Red).Blink(5), Emblem("siren", 20, Red)).From(.3);

    private static Cel Agent(double x) => Prop("spy", x, 28, Snow);

    /// <summary>
    /// Draws one corner from two strips that meet near -13, -13 and repeats it at quarter turns,
    /// which leaves an open square frame centred on the origin.
    /// </summary>
    private static Cel Viewfinder(SKColor ink) =>
        Many(4, i => Group(Slab(7, 1, ink).At(-10, -13), Slab(1, 7, ink).At(-13, -10)).Turn(i * 90));

    /// <summary>
    /// Lays out one card per subject at x 21, 50 and 79, tilted by -7, 0 and 7 degrees, popping up
    /// from .06, .35 and .64 to match the viewfinder's stops. The spacing suits three: a fourth
    /// would sit at 108, off the stage.
    /// </summary>
    private static Cel Findings(params string[] subjects) => Many(subjects.Length, i =>
        Group(Slab(24, 26, Snow), Slab(20, 18, Slate, 0).At(0, -2), Emblem(subjects[i], 15, Snow).At(0, -2))
            .Turn(i * 7 - 7).Grow(.06 + i * .29, .18 + i * .29).At(21 + i * 29, 26));
}
