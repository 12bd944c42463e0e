/*
 * Composes the scenes for a quiet month, rewards and the ways a game can end, including saucers
 * and zombies. Each is a list of cels from back to front, with motions timed in fractions of the
 * loop, and AnimationsCommand draws them. Cause and effect are linked only by matching numbers, so
 * moving one event means moving those that follow from it.
 */
using static Quendar.Tools.Stagecraft;

namespace Quendar.Tools;

/// <summary>The ends of a game, rewards and a quiet month.</summary>
internal static class OccasionScenes
{
    /// <summary>
    /// In gotgifts_l, i * 47 % 90 scatters the coins without chance: they land at 6, 53, 10, 57 and
    /// so on. In ufo_win_l the offsets 10 - i * 10 draw the people from 40, 50 and 60 to 50, below
    /// the saucer. In ufo_lose_l the missile arrives at .28 with the blast, the saucer burns and
    /// falls from .3, and the hit comes at .62, just before it stops. In zombieswin_l each zombie
    /// fades out as a person fades in, at .28, .42 and .56.
    /// </summary>
    public static IEnumerable<AnimatedScene> All =>
    [
        new("nonews_l", Dawn, Sun(64, 62), Cloud(20, Snow).At(30, 20).Parade(64).Faint(.2), Land, Prop("baobab", 24, 42, Dark),
            Upright("palm-tree", 24, Dark).Sway(3).At(88, Horizon + 1), Prop("house", 52, 11, Dark),
            Plume(6, 16, 5, 1.6, Steel, 1).At(49, 68), Many(3, i => Bird(i * .3).At(60 + i * 9, 34 + i % 2 * 5))),
        new("gotgifts_l", Room(Gold), Rays(Gold).At(50, 58), Desk,
            Many(9, i => Coin.Fly(50, 56, 6 + i * 47 % 90, 86, .1 + i * .05, .55 + i * .05, 48)),
            Upright("present", 42, Red).Sway(4, 3).Pulse(.04, 3).At(50, Horizon), Confetti),
        new("leaderboards_l", Room(Gold), Rays(Gold).At(50, 30), Desk, Gauge(24, 4, 19, Steel, 0, .3).At(25, Horizon),
            Gauge(24, 4, 12, Flame, 0, .3).At(75, Horizon), Gauge(24, 4, 30, Gold, 0, .4).At(50, Horizon),
            Upright("trophy-cup", 30, Snow).At(50, 74).Move(0, -26, 0, .4),
            Many(5, i => Emblem("round-star", 11, Gold).Grow(.25 + i * .08, .37 + i * .08).At(22 + i * 14, 89))),
        new("gamewin_l", Night, Rays(Gold).At(50, 42), Fireworks, Emblem("laurels", 60, Gold).At(50, 53),
            Emblem("africa", 31, Snow).Pulse(.03).At(50, 52), Emblem("crown", 20, Gold).Bob(1).At(50, 12), Crowd(86, Dark, 1),
            Confetti),
        new("gamelost_l", Inferno, Skyline(Navy, Dark), Blaze(13).At(16, 76), Blaze(15).At(84, 76), Land,
            Upright("capitol", 46, Steel).Split(.3).At(50, Horizon), Pennant(50, Gold).Tilt(78, .25, .75).At(46, 92),
            Blast(12, .28).At(50, 60)),
        new("president_lose_l", Overcast, Land, Prop("capitol", 24, 40, Navy), Slab(34, 40, Navy, 2).At(78, 27),
            Gauge(9, 28, 6, Gold, 0, .5).At(71, 43), Gauge(9, 14, 32, Red, 0, .5).At(85, 43), Verdict(false, .45).At(46, 22),
            Group(Person(25, Snow, 1.4), Slab(7, 5, Gold).At(4, -8)).At(36, Horizon).Move(46, 0, .1, .95), Crowd(88, Slate, .7),
            Rain(8)),
        new("ufo_win_l", Miasma, Skyline(Navy, Toxic), Land, Beam(62, 54, Toxic).At(50, 16), Blaze(10).At(12, Horizon),
            Blaze(10).At(88, Horizon),
            Many(3, i => Person(12, Snow).Tilt(70 - i * 60, 0, .8).At(40 + i * 10, Horizon)
                .Move(10 - i * 10, -48, i * .15, .6 + i * .15)),
            Saucer(52).Sway(3).At(50, 20), Many(2, i => Saucer(16).Bob(2, 1, i * .5).At(12 + i * 76, 34))),
        new("ufo_lose_l", Dawn, Skyline(Navy, Gold), Land, Prop("missile-launcher", 12, 20, Snow),
            Jet(16, Snow).Fly(-10, 30, 115, 6, .25, .95), Missile(12, Snow).Fly(18, 62, 54, 24, .04, .28),
            Group(Blaze(10).From(.3), Saucer(44)).Tilt(28, .3, .66).At(56, 22).Move(16, 48, .3, .68), Blast(12, .28).At(54, 24),
            Hit(74, 15, .62)),
        new("zombieslost_l", Miasma, Sun(72, 26).Faint(.6), Skyline(Navy, Dark).Faint(.3), Land,
            Upright("shambling-zombie", 26, Dark).Sway(5, 2).At(50, Horizon + 1).Parade(24),
            Upright("shambling-zombie", 38, Toxic).Sway(5, 2, .4).At(50, 98).Parade(40)),
        new("zombieswin_l", Miasma, Dawn.From(.25, .4), Land,
            Many(3, i => Group(Upright("shambling-zombie", 28, Toxic).Sway(5, 2).Until(.28 + i * .14),
                Person(26, Snow).Bob(.8, 4).From(.28 + i * .14), Sparks(18, Cyan, .28 + i * .14).At(0, -14))
                .At(22 + i * 28, Horizon + 4)),
            Ripples(34, Cyan).At(50, 24), Badge("syringe", 15, Cyan).Turn(40).At(50, 24)),
    ];

    /// <summary>
    /// The lights scale with the saucer: at size 36 they have radius 1 and stand 6 apart, 3 below
    /// the centre. Each is a fifth of a cycle ahead of its left neighbour, so the glow runs from
    /// right to left.
    /// </summary>
    private static Cel Saucer(double size) => Group(
        Emblem("saucer", size, Steel), Many(5, i => Dot(size / 36, Toxic).At((i - 2) * size / 6, size / 12).Blink(3, i * .2)));

    /// <summary>
    /// Each wing is shifted by about half its length, so it beats about the body and not about its
    /// own middle. The second wing has the opposite sway and is turned to 195, which is 180 + 15,
    /// so the two mirror each other and swing from 40 degrees above level to 10 below.
    /// </summary>
    private static Cel Bird(double phase) =>
        Many(2, side => Slab(3.4, .6, Dark).At(1.6, 0).Sway(side * 50 - 25, 3, phase).Turn(side == 0 ? -15 : 195));
}
