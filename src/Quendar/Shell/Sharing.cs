/*
 * Puts an invitation on the clipboard, either alone or along with a picture of the window saved in
 * the data folder. Screenshot draws the stage into a bitmap of its own and copies the invitation
 * only once the file is written. Both ways end in a notice to the player.
 */
using SkiaSharp;

namespace Quendar;

/// <summary>Recommending the game: the text goes on the clipboard and a picture into the data folder.</summary>
public static class Sharing
{
    private static App App => App.Instance;

    /// <summary>An invitation needs an address to invite friends to.</summary>
    public static bool CanInvite => Functions.buildReferralURL() != "";

    public static void Invite()
    {
        CopyInvitation();
        App.ShowNotice(Texts._allies2, Texts._invitation_copied, "ui_share");
    }

    /// <summary>Shares the window as it is now.</summary>
    public static void Screenshot()
    {
        // The milliseconds keep apart two pictures taken within one second, and the invariant
        // format keeps the name independent of the machine's culture.
        var path = DataFolder.PathOf(
            FormattableString.Invariant($"{Constants.screenCaptureImageName}-{DateTime.Now:yyyyMMdd-HHmmss-fff}.png"));
        // If the file cannot be written, the error is logged, the player is told the path and the
        // clipboard stays as it was.
        try
        {
            File.WriteAllBytes(path, PictureOfWindow());
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Write($"A screenshot could not be written: {error.Message}");
            App.ShowNotice(Texts._takescreenshot, Texts._screenshot_failed.With(("path", path)));
            return;
        }

        CopyInvitation();
        App.ShowNotice(Texts._takescreenshot, Texts._screenshot_saved.With(("path", path)), "ui_screenshot");
    }

    /// <summary>
    /// Gives two lines of text, or four when there is an address to add.
    /// </summary>
    private static void CopyInvitation() => App.Stage.Host.Clipboard = $"{Texts._invitefriends1}\n{Texts._invitefriendssp}"
        + (CanInvite ? $"\n{Texts._game_link}\n{Functions.buildReferralURL()}" : "");

    private static byte[] PictureOfWindow()
    {
        using var surface = SKSurface.Create(new SKImageInfo(App.Stage.PixelSize.Width, App.Stage.PixelSize.Height));
        App.Stage.Draw(surface.Canvas);
        using var picture = surface.Snapshot();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        // The bytes are copied out before the image and the surface are released on return.
        return png.ToArray();
    }
}
