/*
 * Checks how the account form reacts to an answer and what outlives a cleared cache. Both tests
 * set fields of the shared game state, call AccountConnection and read the same fields back; the
 * answer's status code together with the form's type decides the next form.
 */
namespace Quendar.Core.Tests;

public sealed class AccountConnectionTests : GameTest
{
    /// <summary>
    /// Status 1 moves a forgotten password one step on, 4 and 5 lead back to the first step, and
    /// the last two rows leave the form where it was.
    /// </summary>
    [Theory]
    [InlineData(AccountFormType.ForgotStep1, 1, AccountFormType.ForgotStep2)]
    [InlineData(AccountFormType.ForgotStep1, 4, AccountFormType.ForgotStep1)]
    [InlineData(AccountFormType.ForgotStep2, 1, AccountFormType.Load)]
    [InlineData(AccountFormType.ForgotStep2, 4, AccountFormType.ForgotStep1)]
    [InlineData(AccountFormType.ForgotStep2, 5, AccountFormType.ForgotStep1)]
    [InlineData(AccountFormType.Load, 3, AccountFormType.Load)]
    [InlineData(AccountFormType.Connect, 6, AccountFormType.Connect)]
    public void An_answer_moves_the_form_to_its_next_step_and_forgets_a_password_that_has_done_its_work(
        AccountFormType type, int status, AccountFormType next)
    {
        (game.connectType, game.connectDataStatus, game.connectedPassword, game.updateConnectScreen) = (type, status, "secret", true);

        AccountConnection.Answered();

        Assert.Equal(next, game.connectType);
        Assert.False(game.updateConnectScreen);
        // Both conditions are needed: Load with status 3 also stays on Load, but there the
        // password is kept.
        Assert.Equal(next == AccountFormType.Load && status == 1 ? "" : "secret", game.connectedPassword);
    }

    [Fact]
    public void A_device_marked_as_connected_stays_so_after_the_cache_is_cleared_and_a_type_forgets_the_last_answer()
    {
        (game.connectDataStatus, game.updateConnectScreen) = (1, true);
        AccountConnection.Choose(AccountFormType.Connect);
        Assert.Equal((0, false), (game.connectDataStatus, game.updateConnectScreen));

        Assert.False(AccountConnection.IsConnected);
        // This saved setting alone makes the device count as connected, since the status in the
        // game state is 0 after the clearing.
        SaveManager.PlayerSettings.win = 1;
        Maintenance.ClearCache();
        Assert.Equal(0, game.connectAccountStatusFinal);
        Assert.True(AccountConnection.IsConnected);
    }
}
