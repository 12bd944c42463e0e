/*
 * Plays the chosen scenes one after another, saves a PNG of each and gathers their flaws into one
 * list for the error stream. Run checks size, language and names before anything is drawn, Draw
 * returns the flaws of one scene, and Gaps adds what the whole set of scenes lacks. The exit code
 * is 0 without flaws and 1 with any.
 */
namespace Quendar.Tools;

/// <summary>Draws every screen to a picture and reports what is broken on it.</summary>
internal sealed class GalleryCommand : ICommand
{
    public string Name => "gallery";

    public string Usage => "--out DIR [--lang ID] [--size WxH] [--only NAME,...]  draw every screen and check it";

    public int Run(Arguments arguments)
    {
        var folder = Directory.CreateDirectory(arguments.Required("out")).FullName;
        var size = SizeOf(arguments.Text("size") ?? "1600x900");
        var language = arguments.Number("lang", Language.EnglishId);
        if (Language.Find(language).Id != language)
            throw new UsageException($"no language has the id {language}");

        var all = Discovery.All<ISceneSet>().SelectMany(set => set.Scenes).ToList();
        var only = arguments.Text("only")?.Split(',');
        // A scene is kept when its name contains one of the texts, whatever the case: "spy" picks
        // both showGameSpyCenter and showGameNewsSpy. Without the option every scene is kept.
        var scenes = all.FindAll(scene =>
            only?.Any(name => scene.Name.Contains(name, StringComparison.OrdinalIgnoreCase)) ?? true);
        if (scenes.Count == 0)
            throw new UsageException("no scene has such a name");

        // Gaps are looked for only when no filter is given. Distinct folds a flaw noted twice for
        // one scene, such as the same missing text, into one.
        var flaws = scenes.SelectMany(scene => Draw(scene, folder, size, language).Select(flaw => $"{scene.Name}: {flaw}"))
            .Concat(only is null ? Gaps(all) : []).Distinct().ToList();
        flaws.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{scenes.Count} pictures in {folder}, {flaws.Count} flaws");
        return flaws.Count == 0 ? 0 : 1;
    }

    private static (int Width, int Height) SizeOf(string text) =>
        text.Split('x') is [var first, var second] && int.TryParse(first, out var width) && int.TryParse(second, out var height)
        && width > 0 && height > 0
            ? (width, height)
            : throw new UsageException($"--size needs a form like 1280x720, not \"{text}\"");

    /// <summary>
    /// A repeated name matters because the picture's file is named after the scene, so the later
    /// picture would overwrite the earlier.
    /// </summary>
    private static IEnumerable<string> Gaps(List<Scene> scenes) =>
    [
        .. Discovery.Screens.Except(scenes.Select(scene => scene.Screen)).Select(type => $"{type.Name}: no scene"),
        .. scenes.CountBy(scene => scene.Name).Where(name => name.Value > 1)
            .Select(name => $"{name.Key}: two scenes of this name"),
    ];

    /// <summary>Plays a scene and saves its picture in the folder.</summary>
    /// <returns>What is wrong with it.</returns>
    internal static List<string> Draw(Scene scene, string folder, (int Width, int Height) size, int language)
    {
        var flaws = new List<string>();
        void NoteMissing(string key) => flaws.Add($"missing text: {key}");
        LanguageData.TextMissing += NoteMissing;
        try
        {
            using var driver = new Driver(size.Width, size.Height);
            Language.Instance.SetLangugae(language);
            scene.Play(driver);
            // Saved before the checks, so a scene that ends on the wrong screen still leaves a
            // picture to look at.
            driver.SavePicture(Path.Combine(folder, scene.Name + ".png"));
            if (driver.Current.GetType() != scene.Screen)
                flaws.Add($"ends on {driver.Current.GetType().Name}");
            flaws.AddRange(Inspection.Flaws(driver));
        }
        catch (Exception fault)
        {
            flaws.Add(fault.ToString());
        }
        // Reached after a fault too, since the catch takes every exception. A handler left
        // attached would go on adding later scenes' missing texts to this list.
        LanguageData.TextMissing -= NoteMissing;
        return flaws;
    }
}
