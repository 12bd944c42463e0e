/*
 * Turns atlas borders into the outline file that holds the land of each country and the shallows
 * round it. Run takes most countries from the coarser atlas and the island states from the finer
 * one, projects their rings from degrees to map units, has Shallows trace the water round them and
 * writes one line per ring. The lines are complete before the file is opened, so a missing area or
 * an outline that does not close leaves the old file untouched. The path is relative, so the
 * command must run from the folder that holds assets.
 */
using SkiaSharp;

namespace Quendar.Tools;

/// <summary>Derives the map's outlines from the Natural Earth borders in the npm package world-atlas.</summary>
internal sealed class MapCommand : ICommand
{
    /// <summary>An islet with fewer points than this would be a mere speck. South Africa's far southern one goes too.</summary>
    private const int FewestPoints = 11;

    /// <summary>The atlas's names in the order of the country ids; a plus joins areas that the game treats as one.</summary>
    private static readonly string[] AtlasNames =
    [
        "Algeria", "Angola", "Benin", "Botswana", "Burkina Faso", "Burundi", "Cabo Verde", "Cameroon", "Central African Rep.",
        "Chad", "Comoros", "Dem. Rep. Congo", "Congo", "Côte d'Ivoire", "Djibouti", "Egypt", "Eq. Guinea", "Eritrea", "eSwatini",
        "Ethiopia", "Gabon", "Gambia", "Ghana", "Guinea", "Guinea-Bissau", "Kenya", "Lesotho", "Liberia", "Libya", "Madagascar",
        "Malawi", "Mali", "Mauritania", "Mauritius", "Morocco+W. Sahara", "Mozambique", "Namibia", "Niger", "Nigeria", "Rwanda",
        "São Tomé and Principe", "Senegal", "Seychelles", "Sierra Leone", "Somalia+Somaliland", "South Africa", "S. Sudan",
        "Sudan", "Tanzania", "Togo", "Tunisia", "Uganda", "Zambia", "Zimbabwe",
    ];

    /// <summary>The island states, whose true size would hide their colour. Each island is listed by its true place.</summary>
    private static readonly Dictionary<string, Island[]> IslandStates = new()
    {
        ["Cabo Verde"] =
        [
            new(-23.62f, 15.08f, 2.4f, North: -0.2f), new(-25.17f, 17.05f, 2.6f, East: -0.25f, North: 0.1f),
            new(-24.38f, 14.93f, 2.6f, East: -0.3f, North: -0.2f), new(-22.81f, 16.1f, 2.4f, East: 0.2f, North: -0.1f),
            new(-24.25f, 16.6f, 2.4f), new(-22.93f, 16.73f, 2.4f, North: 0.2f), new(-23.16f, 15.22f, 2.4f, East: 0.4f),
        ],
        ["Comoros"] =
        [
            new(43.33f, -11.65f, 2.4f, North: 0.3f), new(44.43f, -12.22f, 2.6f, East: 0.4f, North: 0.2f),
            new(43.73f, -12.32f, 2.8f, East: 0.2f, North: -0.3f),
        ],
        ["Mauritius"] = [new(57.57f, -20.28f, 2.8f), new(63.42f, -19.72f, 4.5f, East: -4.2f)],
        ["São Tomé and Principe"] = [new(6.6f, 0.23f, 2.8f), new(7.4f, 1.61f, 4)],
        ["Seychelles"] =
        [
            new(55.47f, -4.67f, 6.5f, North: -0.3f), new(55.73f, -4.33f, 8, East: 0.9f, North: 0.4f),
            new(55.23f, -4.49f, 9, East: -0.8f, North: 0.5f),
        ],
    };

    public string Name => "map";

    public string Usage => "--packages NODE_MODULES  derive the outlines of assets/map from the atlas";

    public int Run(Arguments arguments)
    {
        var packages = arguments.Required("packages");
        var mainland = Read(packages, "countries-50m.json");
        var islands = Read(packages, "countries-10m.json");
        // The position in AtlasNames plus one is the country id: Algeria is 1, and "Morocco+W.
        // Sahara" is a single entry with id 35. Inserting or moving a name therefore shifts the
        // ids of the others.
        var land = AtlasNames.SelectMany((name, index) =>
        {
            // Each listed island picks the ring nearest to its place, so islands that are not
            // listed vanish, and the limit on points does not apply. The other countries lose
            // their small rings and put the ring with the most points first.
            var rings = IslandStates.TryGetValue(name, out var chosen)
                ? chosen.Select(island => island.Enlarged(islands.Outline([name])))
                : mainland.Outline(name.Split('+'))
                    .Where(ring => ring.Length >= FewestPoints)
                    .OrderByDescending(ring => ring.Length);
            // Projection comes last because Island measures, enlarges and moves in degrees.
            return rings.Select(Project).Select(ring => (Id: index + 1, Ring: ring));
        }).ToList();
        // The list of land is used twice, here and for the lines below, which is why it was made
        // in full. The shallows come before the land in the file.
        var shallows = Shallows.Around(land.Select(piece => piece.Ring)).Select(ring => (Id: MapOutlines.ShallowsId, Ring: ring));
        var lines = shallows.Concat(land).Select(piece => MapOutlines.Line(piece.Id, piece.Ring)).ToList();

        var path = Path.Combine("assets", "map", MapOutlines.FileName);
        File.WriteAllText(path, string.Join('\n', lines) + '\n');
        Console.WriteLine($"{path}: {lines.Count} rings");
        return 0;
    }

    private static Topology Read(string packages, string file) => new(Packages.Read(packages, "world-atlas", file));

    /// <summary>
    /// X is the longitude and Y the latitude.
    /// </summary>
    private static SKPoint[] Project(SKPoint[] ring) => [.. ring.Select(point => MapPlane.FromDegrees(point.X, point.Y))];
}
