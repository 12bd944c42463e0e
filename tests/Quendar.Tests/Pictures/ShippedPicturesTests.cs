/*
 * Checks the shipped sprites from two sides: that each picture in the library draws something
 * sensible, and that each picture the game's catalogues name is in the library. The catalogue
 * table maps a readable name to the paths that the game's own lookup methods return, and the
 * theory runs once for each entry. A separate test reads the manifest itself to find names listed
 * twice.
 */
using SkiaSharp;

namespace Quendar.Tests;

public class ShippedPicturesTests
{
    private static readonly PictureLibrary Library = new(AssetFolder.PathOf("sprites"));
    /// <summary>
    /// Range takes a start and a count, so these are ids 0 to 60, the white flag, and 10001 to
    /// 10005.
    /// </summary>
    private static readonly int[] Parties = [.. Enumerable.Range(0, 61), CountryId.WhiteFlag, .. Enumerable.Range(10001, 5)];

    /// <summary>
    /// Has to stay below Parties: static fields are set in the order they are written, and the
    /// first entries already call Select on it.
    /// </summary>
    private static readonly Dictionary<string, IEnumerable<string?>> Catalogues = new()
    {
        ["flags"] = Parties.Select(Map.CountryImageSprite),
        ["leaders"] = Parties.Select(Map.CountryLeaderImageSprite).Append(Map.ZombieSprite),
        ["units"] = Unit.All.Select(unit => unit.Picture).Concat(Unit.All.Select(Weapons.UnitImage)),
        ["war operations"] = Each<WarOperation>(War.warOperationTypeImage),
        ["generals"] = Generals.All.Select(general => general.Portrait),
        ["technologies"] = Each<Tech>(Technology.ImageOf),
        ["spy missions"] = Each<SpyMission>(Spy.CheckSpyMissionImage),
        ["spy results"] = Each<SpyResult>(Spy.CheckSpyImage),
        ["diplomacy"] = Each<DiplomacyAction>(Diplomacy.selectedDiplomacyImage),
        ["prisoners"] = Each<PrisonerView>(Prisoners.selectedPrisonersTypeImage),
        ["resolutions"] = Each<ResolutionType>(UnitedNations.requestTypeImage),
        ["resolution statuses"] = Each<ResolutionStatus>(UnitedNations.requestStatusImage),
        ["votes"] = Each<Vote>(UnitedNations.requestVoteTypeImage),
        ["world missions"] = WorldMissions.Catalogue.Values.Select(mission => mission.Icon),
        ["general news"] = Each<GeneralNewsType>(News.generalNewsImage),
        ["economy news"] = Each<EconomyNewsType>(type => Economy.economyNewsTypeImageSprite(type, 0)),
        ["modes"] = Each<GameMode>(GameModes.selectedGameModeImage),
        ["difficulties"] = Each<DifficultyLevel>(Difficulty.selectedDifficultyImage),
        ["options"] = Each<GameOption>(GamePackages.selectedPackageImage),
        ["achievements"] = Each<Achievement>(Achievements.achievementImage)
            .Concat([Achievements.achievementStatusImage(claimed: true), Achievements.achievementStatusImage(claimed: false)]),
    };

    public static TheoryData<string> CatalogueNames => [.. Catalogues.Keys];

    [Fact]
    public void EveryPictureLoadsAndDrawsAShape() => Assert.All(Library.Names, name =>
    {
        var picture = Library.Find(name);
        Assert.NotNull(picture);
        using var image = picture.Rasterise(32, 32);
        using var bitmap = SKBitmap.FromImage(image);

        // An icon that covers everything is a coloured picture taken for an icon.
        var covered = bitmap.Pixels.Count(pixel => pixel.Alpha > 127) / (32.0 * 32);
        // Of the 1024 pixels at least 21 must be more than half opaque. A picture with an ink may
        // reach 921; one without may fill the square.
        Assert.InRange(covered, 0.02, picture.Ink is null ? 1 : 0.9);
    });

    [Theory]
    [MemberData(nameof(CatalogueNames))]
    public void EveryPictureThatACatalogueNamesIsShipped(string catalogue)
    {
        // Lookups that return null are dropped, as not every value has a picture. The check for an
        // empty list is needed because Assert.All passes when there is nothing to look at.
        var paths = Catalogues[catalogue].OfType<string>().ToList();

        Assert.NotEmpty(paths);
        Assert.All(paths, path => Assert.True(Library.Has(path), path));
    }

    [Fact]
    public void NoNameIsListedTwice() =>
        Assert.Distinct(PictureEntry.ReadManifest(AssetFolder.PathOf("sprites")).Select(entry => entry.Name));

    /// <summary>
    /// Goes through the declared values of the enum, so a newly added value is checked without a
    /// change here.
    /// </summary>
    private static IEnumerable<string?> Each<T>(Func<T, string?> picture) where T : struct, Enum =>
        Enum.GetValues<T>().Select(picture);
}
