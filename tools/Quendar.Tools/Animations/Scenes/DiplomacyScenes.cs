/*
 * Composes the scenes for war, treaties, aid and voting from cels, listed from back to front. All
 * joins three groups, and the properties and methods at the end are pieces that several scenes
 * share. Some pieces are centred on the origin and must be placed by the scene, while others
 * already stand in stage coordinates. Times are fractions of the loop, and a scene tells its story
 * by letting one span start where another ends.
 */
using SkiaSharp;
using static Quendar.Tools.Stagecraft;

namespace Quendar.Tools;

/// <summary>Dealings between countries, and the United Nations.</summary>
internal static class DiplomacyScenes
{
    /// <summary>
    /// The order is free, since AnimationsCommand sorts the scenes by name. Being properties, the
    /// groups and pieces are built when read, so their order of declaration does not matter either.
    /// </summary>
    public static IEnumerable<AnimatedScene> All => [.. WarAndPeace, .. Relations, .. UnitedNations];

    /// <summary>
    /// Related times and places must change together. In nrceasefireno_l the dove's moves add up,
    /// from (20, 30) to (46, 28) by .3 and on to (36, -22), off the top, while the crossfire starts
    /// at .35. In nrsignpeacetreaty_l the quill moves 28 to the right from .1 to .6, matching the
    /// times and the width, 30 to 58, given to Trace. In nrsignmilitaryalliance_l the shield halves
    /// start at 24 and 76 and both reach 50 at .4, as the sparks fly.
    /// </summary>
    private static AnimatedScene[] WarAndPeace =>
    [
        new("nrstateofwar_l", Inferno, Land, Blaze(10).At(50, Horizon), Flags, Standoff(8),
            Group(Halo(36, Flame), Emblem("crossed-swords", 44, Snow)).Grow(.12, .34).At(50, 28),
            Sparks(36, Flash, .3).At(50, 28)),
        new("nrceasefire_l", Inferno, Dawn.From(.15, .3), Land, Crossfire.Until(.2), Standoff(-8),
            Pennant(30, Snow).Grow(.25, .45).At(50, Horizon), Dove.At(-16, 36).Move(64, -12, .15, .7)),
        new("nrceasefireno_l", Inferno, Land, Standoff(5), Crossfire.From(.35),
            Dove.At(20, 30).Move(26, -2, 0, .3).Move(-10, -50, .45, .85), Verdict(false, .32).At(70, 28),
            Blast(8, .45).At(30, 70), Blast(8, .6).At(70, 70)),
        new("nrthreatmilitaryaction_l", Dusk, Land, Prop("capitol", 82, 24, Dark),
            Pennant(40, Snow).Grow(.45, .65).At(76, Horizon), ShowOfForce, Verdict(true, .62).At(80, 18)),
        new("nrthreatmilitaryactionno_l", Inferno, Land, Prop("capitol", 86, 22, Dark), Pennant(42, Red).At(80, Horizon),
            ShowOfForce,
            Group(Halo(30, Red), Emblem("shield", 38, Red), Emblem("cross", 14, Snow).At(0, -2)).Grow(.35, .55).At(66, 58)),
        new("nrsignpeacetreaty_l", Room(Green), Paper("peace-dove").Scale(1.3).At(50, 50),
            Trace(Navy, .9, .1, .6, 30, 78, 35, 70, 36, 80, 42, 73, 44, 79, 49, 74, 52, 78, 58, 75),
            Emblem("quill", 30, Gold).Bob(1.6, 7).At(45, 62).Move(28, 0, .1, .6).Move(14, -12, .6, .8),
            Verdict(true, .62).At(72, 80)),
        new("nrbreakpeacetreaty_l", Room(Red), Paper("peace-dove").Scale(1.2).Split(.25).At(50, 48),
            Sparks(34, Snow, .26).At(50, 48), Emblem("bolt", 62, Red).Grow(.15, .3).At(50, 46)),
        new("nrsignmilitaryalliance_l", Dawn, Rays(Flash).At(50, 36).From(.4), Land, Flags, Prop("tank", 32, 26, Snow),
            Prop("tank", 64, 26, Snow), AllianceShield.Cropped(-50, -50, 50, 100).At(24, 36).Move(26, 0, .05, .4),
            AllianceShield.Cropped(0, -50, 50, 100).At(76, 36).Move(-26, 0, .05, .4), Sparks(36, Flash, .38).At(50, 36)),
        new("nrbreakmilitaryalliance_l", Overcast, Land, Flags,
            Upright("tank", 26, Steel).Flip().At(36, Horizon).Move(-16, 0, .35, .9),
            Prop("tank", 64, 26, Steel).Move(16, 0, .35, .9), AllianceShield.Split(.28).At(50, 34),
            Emblem("bolt", 44, Red).Grow(.18, .3).At(50, 32), Rain(10)),
        new("nragreetohelp_l", Dawn, Land, Pennant(40, Gold).At(76, Horizon), Prop("truck", 10, 26, Snow).Move(50, 0, 0, .8),
            Prop("tank", -24, 30, Snow).Move(50, 0, 0, .8),
            Many(2, i => Jet(14, Steel).Fly(-10, 50 - i * 8, 115, 44 - i * 8, i * .15, .7 + i * .15)),
            Badge("shaking-hands", 15, Green).Grow(.15, .35).At(40, 21)),
    ];

    /// <summary>
    /// In nrsendmoney_l coin i lands at .24 + i * .09, just as slab i appears; the first coin
    /// starts at -.2, so it is already in flight when the loop opens. In nrinternationalrelations_l
    /// the ring turns by 120 degrees, two places of 60, so each badge ends where one of its own
    /// kind began; the inner turns cancel the outer ones and keep the badges upright. In
    /// nrrebuildcountry_l the city is cropped last, in stage coordinates, so it rises from behind
    /// the horizon.
    /// </summary>
    private static AnimatedScene[] Relations =>
    [
        new("nrimproverelations_l", Dawn, Land, Flags, Person(28, Snow, 1).At(22, Horizon).Move(22, 0, 0, .35),
            Person(28, Snow, 1, .5).Flip().At(78, Horizon).Move(-22, 0, 0, .35),
            Badge("shaking-hands", 17, Green).Bob(1, 4).Grow(.28, .46).At(50, 26), Sparks(32, Flash, .4).At(50, 26)),
        new("nrsourrelations_l", Overcast, Land, Flags, Person(28, Snow, 1).Flip().At(43, Horizon).Move(-16, 0, .3, .9),
            Person(28, Red, 1, .5).At(57, Horizon).Move(16, 0, .3, .9), Emblem("bolt", 26, Gold).At(50, 58).From(.25).Blink(3),
            Emblem("shaking-hands", 36, Snow).Split(.25).At(50, 24), Rain(10)),
        new("nrsendmoney_l", Room(Gold), Desk, Prop("capitol", 18, 28, Snow), Prop("capitol", 82, 28, Cyan),
            Many(8, i => Coin.Scale(1.3).Fly(18, 50, 82, 52, i * .09 - .2, .24 + i * .09, 32)),
            Many(7, i => Slab(13, 2.6, Gold).At(56 + i % 2, 76.5 - i * 3.1).From(.2 + i * .09)),
            Prop("money-stack", 40, 16, Green)),
        new("nrinternationalrelations_l", Space, Halo(52, Cyan).At(50, 50), Dot(29, Navy).At(50, 50),
            Emblem("earth-africa-europe", 58, Cyan).At(50, 50), Hoop(39, .4, Steel).At(50, 50),
            Many(6, i => Badge(i % 2 == 0 ? "envelope" : "capitol", 7, i % 2 == 0 ? Gold : Snow).Turn(-i * 60).Spin(-120)
                .At(39, 0).Turn(i * 60)).Spin(120).At(50, 50)),
        new("nrindependence_l", Night, Fireworks, Land, Prop("capitol", 26, 36, Steel), Slab(1.2, 60, Snow).At(54, 48),
            Cloth(Green).Scale(1.7).At(54.5, 56).Move(0, -37, .05, .6), Crowd(84, Slate, 1)),
        new("nrrebuildcountry_l", Dawn, Sun(16, 18), Land, Prop("damaged-house", 22, 22, Dark).Until(.35),
            Prop("modern-city", 32, 48, Snow).At(0, 48).Move(0, -48, .05, .75).Cropped(0, 0, 100, Horizon),
            Upright("crane", 56, Gold).Flip().At(68, Horizon), Upright("truck", 20, Steel).At(50, 94).Parade(60)),
    ];

    /// <summary>
    /// In un_waiting_vote_l the term i / 3 * 24 opens a gap in the middle: the signs stand at 8,
    /// 20, 32, 68, 80 and 92. Numbers 1 and 4 are crosses, and odd ones rise 32 instead of 26. They
    /// go up one after another, the last from .5 to .7, while the hourglass turns from .55 to .85.
    /// </summary>
    private static AnimatedScene[] UnitedNations =>
    [
        new("un_speak1_l", Room(Cyan), Crest.Scale(.9).At(50, 21), Beam(84, 44, Snow).At(50, -6), Ripples(34, Snow).At(50, 54),
            Desk, Upright("public-speaker", 34, Snow).Sway(2, 2).At(50, Horizon + 1), Crowd(86, Slate, 0)),
        new("un_speak2_l", Room(Cyan), Crest.Scale(.6).At(50, 15), Person(40, Snow).Bob(.5, 3).At(22, 88),
            Person(40, Gold).Bob(.5, 3, .5).At(78, 88), Desk, Many(2, i => Slab(20, 14, Slate).At(22 + i * 56, 73)),
            Bubble("peace-dove", Green).Grow(0, .14).At(30, 35).Until(.75), Bubble("gavel", Navy).Flip().Grow(.35, .5).At(70, 35),
            Crowd(88, Slate, 0)),
        new("un_waiting_vote_l", Room(Cyan), Crest.At(50, 23), Emblem("hourglass", 24, Gold).Tilt(180, .55, .85).At(50, 60),
            Many(6, i => Group(Slab(1, 18, Steel).At(0, 10), Badge(i % 3 == 1 ? "cross" : "tick", 5.5, i % 3 == 1 ? Red : Green))
                .At(8 + i * 12 + i / 3 * 24, 92).Move(0, -26 - i % 2 * 6, i * .1, .2 + i * .1)),
            Crowd(84, Slate, 0)),
        new("un_i_won_l", Room(Green), Count(46, 16), Crowd(86, Slate, 1), Confetti.From(.45)),
        new("un_vote_lost_l", Room(Red), Count(14, 46), Crowd(88, Slate, 0)),
    ];

    /// <summary>
    /// The flip comes before the placing; the other way round, the right flag would land at -96.
    /// </summary>
    private static Cel Flags => Group(Pennant(38, Gold).At(4, Horizon), Pennant(38, Cyan).Flip().At(96, Horizon));

    /// <summary>
    /// Still at the origin, so that it sways about its own centre; scenes place it afterwards.
    /// </summary>
    private static Cel Dove => Emblem("peace-dove", 28, Snow).Sway(7, 3).Bob(1.5, 3);

    /// <summary>
    /// Already in stage coordinates, so scenes only limit its time.
    /// </summary>
    private static Cel Crossfire => Group(Tracers(32, 68, 70, 70, Flash), Tracers(68, 69, 30, 72, Red));

    /// <summary>
    /// Centred and 48 in size, it fits the window from -50 to 50 that Split and the cropped halves
    /// cut down the middle.
    /// </summary>
    private static Cel AllianceShield => Group(Emblem("shield", 48, Gold), Emblem("crossed-swords", 22, Navy).At(0, -3));

    private static Cel Crest => Group(Emblem("laurels", 38, Cyan), Emblem("earth-africa-europe", 21, Snow).At(0, -2));

    /// <summary>
    /// The tank stops at .4 and the fist at .3, and the scenes time their answer around that.
    /// </summary>
    private static Cel ShowOfForce => Group(
        Prop("missile-launcher", 12, 26, Steel), Prop("tank", 20, 32, Snow).Move(14, 0, 0, .4),
        Emblem("mailed-fist", 30, Snow).Sway(8, 3).At(22, 28).Move(10, 0, 0, .3));

    /// <summary>
    /// A positive advance brings the tanks together, a negative one draws them apart: 8 moves them
    /// from 20 and 80 to 28 and 72, and -8 to 12 and 88.
    /// </summary>
    private static Cel Standoff(double advance) => Group(
        Prop("tank", 20, 30, Snow).Move(advance, 0, .2, .8),
        Upright("tank", 30, Dark).Flip().At(80, Horizon).Move(-advance, 0, .2, .8));

    /// <summary>
    /// The verdict follows from the two counts and needs more ayes than noes, so a tie is shown as
    /// lost. It comes at .48, as the bars finish.
    /// </summary>
    private static Cel Count(double ayes, double noes) => Group(
        Crest.Scale(.8).At(50, 19), Desk,
        Votes(ayes, Green, "thumb-up").At(18, Horizon), Votes(noes, Red, "thumb-down").At(82, Horizon),
        Verdict(ayes > noes, .48).Scale(1.5).At(50, 56));

    /// <summary>
    /// The sign starts at -12 and ends at -9 - count, so 46 votes lift it to -55. It shares the
    /// gauge's span from 0 to .5 and must keep to it to ride on top.
    /// </summary>
    private static Cel Votes(double count, SKColor ink, string sign) =>
        Group(Gauge(16, 3, count, ink, 0, .5), Emblem(sign, 13, Snow).At(0, -12).Move(0, 3 - count, 0, .5));
}
