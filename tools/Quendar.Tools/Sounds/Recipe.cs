namespace Quendar.Tools;

/// <summary>How one clip is made, and how it is brought to the loudness of its kind.</summary>
internal sealed record Recipe(string Name, ClipKind Kind, Func<Signal> Make)
{
    private const double Ceiling = 0.8;

    public static IReadOnlyList<Recipe> All =>
        [.. ScreenRecipes.All, .. DiplomacyRecipes.All, .. SpyRecipes.All, .. WarRecipes.All];

    public string FileName => Name + ".ogg";

    public double TargetDecibels => Kind switch { ClipKind.Effect => -16, ClipKind.Touch => -24, _ => -26 };

    public static Recipe Effect(string name, Func<Signal> make) =>
        new(name, ClipKind.Effect, () => Finish(make().Reverb(1.3, 0.3)));

    /// <summary>The short, dry answer to a button.</summary>
    public static Recipe Touch(string name, Func<Signal> make) => new(name, ClipKind.Touch, () => Finish(make()));

    public static Recipe Loop(string name, Piece piece, Func<Signal>? scenery = null) =>
        new(name, ClipKind.Background, () => (scenery is null ? piece.Play() : piece.Play() + scenery()).Wrapped(piece.Seconds));

    /// <summary>A background that ends in silence, because some screens play it once and others over and over.</summary>
    public static Recipe Passage(string name, Func<Signal> make) => new(name, ClipKind.Background, () => Finish(make()));

    /// <summary>An event is judged by its loudest moment, a background by its whole length.</summary>
    public double DecibelsOf(Signal sound) => Kind == ClipKind.Background ? sound.MeanDecibels : sound.LoudestDecibels;

    public Signal Render()
    {
        Synth.Seed(Name);
        var sound = Make();
        return sound.Louder(TargetDecibels - DecibelsOf(sound)).Saturate(Ceiling);
    }

    private static Signal Finish(Signal sound) => sound.HighPass(40).Trimmed().At(0.005).Padded(0.05);
}
