namespace Quendar.Server.Tests;

/// <summary>Password work is done outside the transaction, and its result is used only for what it was done on.</summary>
public sealed class PasswordWorkTests
{
    [Fact]
    public void A_check_holds_only_for_the_hash_it_was_made_against()
    {
        var work = new PasswordWork();
        var checks = 0;
        bool Check(string kept, string password)
        {
            checks++;
            return kept == "hash of " + password;
        }

        // The first run asks for the check, the second has it; a hash changed in between is checked anew.
        var wanted = Assert.Throws<PasswordWork.Wanted>(() => work.Matches("hash of secret", "secret", Check));
        Assert.True(work.TryDo(wanted));
        Assert.True(work.Matches("hash of secret", "secret", Check));
        Assert.True(work.TryDo(Assert.Throws<PasswordWork.Wanted>(() => work.Matches("hash of other", "secret", Check))));
        Assert.False(work.Matches("hash of other", "secret", Check));
        Assert.Equal(2, checks);
    }

    [Fact]
    public void A_request_that_keeps_asking_for_work_is_ended()
    {
        var work = new PasswordWork();
        var done = 0;
        while (work.TryDo(Assert.Throws<PasswordWork.Wanted>(() => work.HashOf("password " + done, text => text + " hashed"))))
            done++;
        Assert.InRange(done, 1, 8);
        Assert.Equal("password 0 hashed", work.HashOf("password 0", _ => "made again"));
    }
}
