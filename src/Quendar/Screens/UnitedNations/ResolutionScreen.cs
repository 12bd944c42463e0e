/*
 * Gives the pages about one resolution their common frame: proposer, demand, parties, sound and
 * animation. A derived page supplies the Moment, from which OnShown picks the sound and the
 * animation. All else is read from game.Resolution, which OnShown has loaded first.
 */
namespace Quendar;

/// <summary>
/// A page about the resolution in <see cref="Kelvra_Handler.resolutionIDGet"/>, with the sound and animation of a moment.
/// </summary>
public abstract class ResolutionScreen : ReportScreen
{
    private string animation = "";

    protected static TblUnitedNationsResolutions Resolution => game.Resolution;

    protected static Widget Motion => Captioned(ResolutionParts.Proposer(Resolution), Name(ResolutionParts.Demand(Resolution)));

    protected static Widget Parties =>
        Versus(Resolution._senderID, UnitedNations.requestTypeImage(Resolution._resolutionType), Resolution.TargetCountry);

    protected override string Title => Texts._united_nations_1;

    protected override string Subtitle => Texts._united_nations_33;

    protected override string Announcement =>
        $"{Title}\n{ResolutionParts.Proposer(Resolution)}\n{ResolutionParts.Demand(Resolution)}";

    protected override Widget Emblem => PlayerPortrait();

    protected override IEnumerable<Widget?> Actions => [GameMenuButton()];

    protected override Widget Picture => Animation(animation);

    /// <summary>Asked at each showing, with the resolution and the player's country loaded.</summary>
    protected abstract UNMoment Moment { get; }

    protected override void OnShown()
    {
        // Without a resolution there is nothing to show: the message leads to the United Nations,
        // and the return keeps Moment from being asked.
        if (UnitedNations.LoadResolution(game.resolutionIDGet) is { } refusal)
        {
            SoundManager.StopSound();
            ShowMessage<showGameUnitedNations>(refusal);
            return;
        }

        game.RelationsX.Load(PlayerCountry.PlayerID);
        // Moment is read here and again for the animation, so it must give the same answer twice
        // or the two will not match.
        SoundManager.PlaySoundThread(Sound.getUNSoundByOP(Moment), looping: true);
        animation = Animations.GetUNGifByOP_Large(Moment);
    }

    protected override void Back() => Open<showGameUnitedNations>();
}
