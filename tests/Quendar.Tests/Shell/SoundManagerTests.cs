/*
 * Checks how SoundManager answers requests, using a silent output that remembers what it was told
 * to play. The constructor starts a looped clip before each test, so a case can tell a request
 * that was ignored from one that replaced or stopped the sound.
 */
namespace Quendar.Tests;

public class SoundManagerTests
{
    private readonly SilentAudioOutput output = new();

    public SoundManagerTests()
    {
        Kelvra_Handler.Start(new MemorySaveStore());
        SoundManager.audioSource = output;
        SoundManager.PlaySoundThread(Sound.NoNews, looping: true);
    }

    [Theory]
    [InlineData("click.ogg", "click.ogg", false)]
    [InlineData(null, "nonews.ogg", true)]
    [InlineData("-1", "nonews.ogg", true)]
    [InlineData("a.ogg", "nonews.ogg", true)]
    [InlineData("absent.ogg", null, null)]
    public void A_request_replaces_what_plays_unless_it_is_no_name(string? request, string? playing, bool? looping)
    {
        SoundManager.PlaySoundThread(request, looping: false);

        Assert.Equal((playing, looping), (output.Playing?.FileName, output.Playing?.Looping));
    }

    [Fact]
    public void With_sound_off_requests_are_ignored_but_stopping_works()
    {
        SaveManager.PlayerSettings.sound = false;

        SoundManager.PlaySoundThread("click.ogg", looping: false);
        Assert.Equal(Sound.NoNews, output.Playing?.FileName);

        SoundManager.StopSound();
        Assert.Null(output.Playing);
    }
}
