/*
 * Plays each gallery scene of the online screens with the screen reader on and gathers the faults
 * in what its controls say. Scenes come from the scene sets found by Discovery and filtered by
 * type name, and the theory passes just the scene's name, from which the test finds the scene
 * again. All faults of a scene are collected before the one assertion, so a failure lists them
 * together.
 */
namespace Quendar.Tests;

/// <summary>Every control of the online screens, as the screen reader names it, in each state that the gallery draws.</summary>
public sealed class SpokenNamesTests
{
    /// <summary>The gallery's scenes of the online screens.</summary>
    private static readonly string[] OnlineSets =
    [
        "OnlineEntryScenes", "OnlineLobbyScenes", "OnlineGameScenes", "OnlineCommunityMessagesScenes", "FriendsAndPlayersScenes",
        "AccountScenes",
    ];

    public static TheoryData<string> Scenes => [.. OnlineScenes().Select(scene => scene.Name)];

    private static IEnumerable<Scene> OnlineScenes() => Discovery.All<ISceneSet>()
        .Where(set => OnlineSets.Contains(set.GetType().Name))
        .SelectMany(set => set.Scenes);

    [Theory]
    [MemberData(nameof(Scenes))]
    public void Each_control_of_an_online_screen_has_a_name_of_its_own_that_says_what_it_does(string name)
    {
        // Single also fails the test if two online scenes share a name.
        var scene = OnlineScenes().Single(scene => scene.Name == name);
        using var driver = new Driver();
        // Set before the scene plays, so that its screens are built with the screen reader already
        // on.
        driver.App.accessibilityCheck = true;
        scene.Play(driver);
        driver.Current.Refresh();
        driver.Settle();

        var controls = driver.Controls;
        var title = driver.Current is PageScreen ? driver.VisibleTexts.FirstOrDefault() : null;
        var faults = new List<string>();
        foreach (var control in controls)
        {
            var spoken = control.Speech.Trim();
            // Only the first label that is not blank is compared, and by exact case: a control
            // showing "Join" passes as "Join world 7" but not as "join world 7".
            var shown = control.Tree().OfType<Label>().Select(label => label.Text.Trim()).Where(text => text.Length > 0).ToList();
            if (spoken.Length == 0)
                faults.Add($"a control with no name{(shown.Count > 0 ? $" shows \"{shown[0]}\"" : "")}");
            else if (spoken == title)
                faults.Add($"\"{spoken}\" names no control");
            else if (shown.Count > 0 && !spoken.Contains(shown[0], StringComparison.Ordinal))
                faults.Add($"\"{shown[0]}\" is read as \"{spoken}\"");
        }
        // Empty names are left out here because the loop has already reported each of them.
        faults.AddRange(controls.Select(control => control.Speech.Trim()).Where(spoken => spoken.Length > 0)
            .CountBy(spoken => spoken).Where(group => group.Value > 1).Select(group => $"{group.Value} controls are read as \"{group.Key}\""));

        Assert.True(faults.Count == 0, $"{name}: {string.Join("; ", faults)}");
    }
}
