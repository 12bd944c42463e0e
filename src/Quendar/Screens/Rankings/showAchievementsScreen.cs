/*
 * Shows the listed achievements on the left and the marked one in detail on the right. A click on
 * a row goes to markOption, which stores the achievement and refreshes, so that the highlight and
 * the details change together. The button in the details leads to selectedOption, which claims the
 * achievement and moves on to the packages if the claim succeeds.
 */
namespace Quendar;

/// <summary>The achievements, beside the details of the marked one, which is claimed here once it is complete.</summary>
public sealed class showAchievementsScreen : PageScreen
{
    /// <summary>
    /// Written only by markOption; RowOf reads it for the highlight and Details for its content.
    /// </summary>
    private Achievement markedAchievement;

    protected override Area Area => Area.Achievements;

    protected override string Title => Texts._achievements1;

    /// <summary>The account number, while there is an account.</summary>
    protected override string? Subtitle => game.uID > 0 ? Language.Labelled(Texts._MULTIPL190, game.uID) : null;

    protected override Widget Emblem => Badge("menu_achievements");

    protected override void OnShown() => SoundManager.PlayLooping(ScreenSound.Achievements);

    protected override Widget Body() =>
        Row(ScrollOrFill(Grid(1, Achievements.Listed.Select(RowOf))).Grow(), Details().Width(Theme.OrderWidth))
            .Gap(Theme.Roomy).Items(Align.Stretch);

    /// <summary>
    /// The main screen is opened only if the stored games allow it; otherwise the way back is the
    /// start screen.
    /// </summary>
    protected override void Back()
    {
        if (StoredGames.CanShowMainScreen)
            Open<showGameMainScreen>();
        else
            Open<showGameStartScreen>();
    }

    /// <summary>
    /// Claimed is asked first, so an achievement that still passes the check after its claim reads
    /// as claimed, not as complete.
    /// </summary>
    private static Label StateOf(Achievement achievement) =>
        Achievements.IsClaimed(achievement) ? Strong(Texts._achievement_claimed).Tinted(Theme.Good)
        : Achievements.activateAchievementCheck(achievement) ? Strong(Texts._achievement_complete).Tinted(Theme.Accent)
        : Text(Texts._achievement_open).Tinted(Theme.Secondary);

    /// <summary>
    /// The star marks what is complete but not yet claimed. The rest get the image for claimed or
    /// unclaimed.
    /// </summary>
    private static Image MarkOf(Achievement achievement) =>
        !Achievements.IsClaimed(achievement) && Achievements.activateAchievementCheck(achievement)
            ? Icon("ui_star", Theme.SmallIcon).Tinted(Theme.Accent)
            : Icon(Achievements.achievementStatusImage(Achievements.IsClaimed(achievement)), Theme.SmallIcon);

    private Widget RowOf(Achievement achievement)
    {
        var row = ListRow(
            Badge(Achievements.achievementImage(achievement)),
            Name(Achievements.achievementTextTitle(achievement)).Grow(),
            StateOf(achievement),
            MarkOf(achievement));
        var button = Clickable(row, () => markOption(achievement));
        return achievement == markedAchievement ? button.On(Theme.CurrentSurface) : button;
    }

    /// <summary>
    /// With nothing marked a prompt is shown instead, so the lookups below are not asked about
    /// None.
    /// </summary>
    private Column Details() => markedAchievement == Achievement.None
        ? Panel(EmptyState(Texts._achievement_choose, "menu_achievements"))
        : Panel(
            Spotlight(Achievements.achievementImage(markedAchievement)).Grow(),
            Heading(Achievements.achievementTextTitle(markedAchievement)),
            Text(Achievements.achievementTextInformation(markedAchievement)),
            Row(Achievements.CountriesOf(markedAchievement).Select(id => Flag(id))),
            Achievements.activateAchievementCheck(markedAchievement)
                ? GoldButton(Texts._GAMEUPDATE2332, selectedOption, "menu_achievements")
                : null);

    private void markOption(Achievement achievement)
    {
        markedAchievement = achievement;
        Refresh();
    }

    private void selectedOption()
    {
        // A claim that fails leaves the player on this screen.
        if (Achievements.Claim(markedAchievement))
            Open<showGamePackages>();
    }
}
