/*
 * Lists the clips for screens, buttons and the end of a game, each described by the music or
 * noises it is made of. Reading All only builds recipes and pieces; the sound is made when
 * Recipe.Render calls Make, after seeding Synth with the clip's name. Render then brings the sum
 * to the loudness of its kind, so a factor such as * 0.08 sets the balance inside a clip, not its
 * final level. Touch and Passage trim and pad the sound, while Loop keeps to the piece's own
 * length so that the end can run into the start.
 */
using static Quendar.Tools.Foley;
using static Quendar.Tools.Instruments;
using static Quendar.Tools.Notes;
using static Quendar.Tools.Recipe;
using static Quendar.Tools.Synth;

namespace Quendar.Tools;

/// <summary>The music behind the screens, and the sounds of buying, winning and losing.</summary>
internal static class ScreenRecipes
{
    /// <summary>
    /// Loop wraps music and scenery together at the piece's length, so scenery is timed against
    /// chords times seconds per chord. In un_waiting 8 chords of 4 seconds make 32, filled by 32
    /// ticks one second apart; in spyroom 8 of 5.5 make 44, two Morse calls 22 apart. Change a
    /// tempo or the number of chords and the scenery must follow. In gamewin, counting the number
    /// after a colon as steps and a bare note as one, horn and drum meet on steps 3, 7, 11 and 14
    /// and on the last chord at step 17, 3.4 seconds in.
    /// </summary>
    public static Recipe[] All =>
    [
        Touch("click", () => Tick(1800) + Struck(880, (1, 0.8, 0.025))),
        Touch("buysell", () => Till() + Coins(2, 0.2).At(0.2)),
        Touch("buysellmany", () => Till() + Coins(14, 0.8).At(0.2)),
        Effect("gotgifts", () => Tune(Bell, 0.1, "C5 E5 G5 C6 E6") + Coins(8, 0.7).At(0.4) * 0.6),
        Effect("gamewin", () =>
            Tune(Horn, 0.2, "G3 C4 E4 E4+G4:3 E4 E4+G4:4 F4+A4:2 F4+A4 G4+B4:3 C4+E4+G4+C5:12")
            + Tune(Drum, 0.2, "G2:3 C3:4 C3:4 F2:3 G2 G2 G2 C3") * 0.6 + Applause(4.5).At(3) * 0.3),
        Effect("gamelost", () =>
            Tune(Horn, 0.7, "A3+E4:2 A3+D4 A3+C4 F3+D4:2 G#3+B3:2 A2+E3+A3:4") + Repeat(3, 2.8, _ => Clang(110)) * 0.4),

        Passage("gameenter", new Piece("D Bm G Asus4 D G A D", 4, Harp, "1.2.3.4.5.4.3.2.", Horn) { Drums = "o..xo.x." }.Play),
        Passage("unitednations", new Piece("F Dm7 Bb Csus4 Gm7 Bb C F", 4.5, Harp, "1234.3..", Flute).Play),
        Passage("z_diplomacy", new Piece("Eb Cm Ab Bb Cm Ab Bb Eb", 3.6, Piano, "1.3.2.3.", Horn).Play),
        Passage("z_weapons_market",
            new Piece("Em Em C D Em Am D Em", 3.6, Marimba, "1..1..2.1..3..2.", Harp) { Drums = "o..x..x." }.Play),

        Loop("gamestart", new("C F C G Am F G C", 3.2, Marimba, "1.3.4.3.2.3.", Horn) { Drums = "o.xo.x" },
            () => Applause(5) * 0.08),
        Loop("un_vote_lost", new("Dm Gm Bb Am Dm Bb Gm Am", 4.5, Piano, "3.2.1...", Flute),
            () => Gavel(1).At(0.3) * 0.25 + Murmur(8)),
        Loop("un_waiting", new("Asus2 Fmaj7 Dsus2 Esus4 Asus2 Fmaj7 Gsus2 Esus4", 4, Marimba, "1.2.1.2.", Bell),
            () => Repeat(32, 1, second => Tick(second % 2 == 0 ? 1300 : 1000)) * 0.06),
        Loop("un_enter", new("Bb Gm7 Eb F Bb Eb Cm7 Fsus4", 5, Harp, "1.2.3.4.", Horn), () => Murmur(40)),
        Loop("un_speak", new("G Em7 Cmaj7 Dsus4 G Am7 C D", 4.5, Piano, "1..2..3.", Flute), () => Murmur(36) * 1.5),
        Loop("newsroom", new("Dsus2 Bm7 Gmaj7 Asus4 Dsus2 Em7 G A", 3.6, Marimba, "4.44.4..3.33.2..", Piano),
            () => Repeat(4, 7, _ => Typing(2.5)) * 0.08),
        Loop("nonews", new("Fmaj7 Cmaj7 Dm7 Gsus2 Fmaj7 Am7 Dm7 Csus2", 5, Kalimba, "1..3....", Piano)),
        Loop("warroom", new("Dm Dm Bb C Dm Gm Bb Am Dm F Gm Asus4", 4.5, Harp, "1..1..2.", Horn) { Drums = "o.....x.o.x.x..." }),
        Loop("spyroom", new("Em Cmaj7 Am Bm Em Am7 Cmaj7 Bsus4", 5.5, Marimba, "1..2..1....3.2..", Bell),
            () => Repeat(2, 22, _ => Morse("-.-. --.-").At(3)).Reverb(2, 1) * 0.03),
        Loop("search", new("Am7 Fmaj7 Csus2 Gsus2 Am7 Dm7 Fmaj7 Gsus4", 4, Kalimba, "1.3.2.4.1.3.2...", Bell)),
        Loop("resources", new("G C G D Em C Am7 D", 4, Marimba, "1.23.2", Flute)),
        Loop("z_resources", new("A D F#m E A D Bm7 Esus4", 4, Kalimba, "1.32.4", Harp)),
        Loop("z_achievements", new("E A C#m B E A F#m7 Bsus4", 4.5, Harp, "12345...", Bell)),
        Loop("z_rank_power", new("Cm Ab Eb Bb Cm Fm Ab Bb", 4, Piano, "1.2.3.2.", Horn) { Drums = "o...o.x." }),
        Loop("z_technology", new("Cmaj7 Dsus2 Em7 Gmaj7 Cmaj7 Am7 Bm7 Dsus4", 5, Kalimba, "1.4.2.5.3.6.4...", Bell)),
        Loop("z_view_player", new("Ab Fm7 Dbmaj7 Eb Ab Db Bbm7 Eb", 4, Piano, "1..3..2.", Kalimba)),
        Loop("z_factories", new("Gm Eb Bb F Gm Cm Eb F", 4.5, Marimba, "1.1.3.1.2.1.3.2.", Horn) { Drums = "o.x.o.x." }),

        // The main screen's music is heard most, so it is the longest and the plainest.
        Loop("waitsound1",
            new("Am7 Fmaj7 C G Am7 Dm7 Fmaj7 Gsus4 C Em7 Fmaj7 G Dm7 Am7 Fmaj7 Gsus2", 6, Kalimba, "1..3..2.4...", Flute)),
        Loop("waitsound2", new("F Am7 Bbmaj7 C Dm7 Bb Gm7 Csus4 F Dm7 Bbmaj7 C", 5, Marimba, "1..2.3..4.3.", Piano)),
        Loop("waitsound3", new("Em7 Cmaj7 G D Em7 Am7 C D", 4, Harp, "1.3.2...", Kalimba)),
        Loop("waitsound4", new("Dmaj7 Gmaj7 Bm7 A Dmaj7 Em7 G Asus4", 4.5, Piano, "1..2..4.", Bell)),
        Loop("waitsound5", new("Csus2 Fmaj7 Am7 G Csus2 Dm7 F Gsus4", 4, Kalimba, "1...3...", Piano)),
        Loop("waitsound6", new("G Bm7 C D G Em7 Am7 D", 4, Harp, "1.23.4", Flute)),
        Loop("waitsound7", new("Bm G D A Bm Em G F#m", 4, Piano, "1.2.3...", Flute)),
        Loop("waitsound8", new("Dm F C G Dm Am C G", 4, Marimba, "1..2..3.", Harp) { Drums = "o.....x." }),
        Loop("waitsound9", new("A F#m7 D E A C#m7 Dmaj7 Esus4", 4.5, Kalimba, "1.2.4.3.2...", Harp) { Drums = "o..x.x" }),
        Loop("waitsound10", new("Cm Fm Ab Eb Cm Ab Fm Gm", 4, Harp, "4.3.2.1.", Horn)),
        Loop("waitsound11", new("Ebmaj7 Abmaj7 Cm7 Bb Eb Fm7 Ab Bbsus4", 4, Kalimba, "2..1..3.", Bell)),
        Loop("waitsound12", new("D C G D Bm C G Asus4", 4, Harp, "1.2.3.5.", Horn)),
        Loop("waitsound13", new("F G Em7 Am7 Fmaj7 G Csus2 C", 4, Marimba, "1.3.5.3.", Bell)),
        Loop("waitsound14", new("Gm7 Ebmaj7 Bb F Gm7 Cm7 Eb Fsus4", 5, Harp, "1.2.3.4.3.2.", Flute) { Drums = "o....x" }),
        Loop("waitsound15", new("E C#m7 A B E G#m7 Amaj7 Bsus4", 4.5, Marimba, "1.3..2.4..3.", Kalimba)),
        Loop("waitsound16", new("Bb F Gm7 Eb Bb Dm7 Ebmaj7 F", 4.5, Kalimba, "1.2..3.2", Piano)),
        Loop("waitsound17", new("F#m D A E F#m Bm7 D Esus4", 4, Piano, "1..3.2..", Harp)),
    ];

    /// <summary>
    /// The 0.04 keeps the voices far under the music, which Loop adds unscaled; un_speak raises
    /// them by half, to 0.06. The length is the caller's to match: un_enter passes 40 for 8 chords
    /// of 5 seconds and un_speak 36 for 8 of 4.5, so the voices last the whole loop, while
    /// un_vote_lost asks for only 8 of its 36 seconds.
    /// </summary>
    private static Signal Murmur(double seconds) => Crowd(seconds, 130).LowPass(900).Reverb(2, 0.8) * 0.04;
}
