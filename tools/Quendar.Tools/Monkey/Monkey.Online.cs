using Quendar.Server.Testing;
using Quendar.Wire;

namespace Quendar.Tools;

// Online play, when the monkey is given a live server and opponents who take their turns.
internal sealed partial class Monkey
{
    /// <summary>The other players of the monkey's online worlds; null to play without a server.</summary>
    public OnlineOpponents? Opponents { get; init; }

    private bool IsOnline => Opponents is not null;

    private Deployment Deployed(Deployment links) => Opponents?.Deploy(links) ?? links;

    /// <summary>
    /// Between two steps the server's answers come, most of the time before the next input, and the opponents play. Now and
    /// then the input comes first, and lands on the screen that waits.
    /// </summary>
    private void LetTheOthersMove()
    {
        if (Opponents is null)
            return;
        if (game.Net.Open > 0 && !OneIn(10))
            driver.AwaitServer();
        Opponents.Tend();
    }

    /// <summary>
    /// Some online sittings begin in a world that the monkey made through the requests, whose other seats the opponents fill,
    /// at the loading screen that starts its game and leads to its lobby.
    /// </summary>
    private bool BeginOnline()
    {
        if (Opponents is null || OneIn(3))
            return false;

        var seats = random.Next(2, 5);
        Note($"begin an online world of {seats}");
        game.PostGameMultiplayerConnect();
        driver.AwaitServer();
        WorldSteps.Settings(game, seats);
        (game.selectedTurnTime, game.selectedWinConditions, game.createWorldStatus) = (OneIn(3) ? random.Next(1, 18) : 1, random.Next(1, 13), 0);
        game.PostGameMultiplayerCreateWorld();
        driver.AwaitServer();
        if (game.createWorldStatus != (int)CreateWorldAnswer.Created)
            return false;

        var world = game.worldID;
        Opponents.Tend();
        (game.worldSelectCountryStatus, game.selectedWorldID, game.selectedCountryDone) = (0, world, Opponents.FreeCountry(world, random));
        game.PostGameMultiplayerWorldSelectCountry();
        driver.AwaitServer();
        (game.worldReloadStatus, game.selectedWorldID, game.initiateReload) = (0, world, false);
        game.PostGameMultiplayerReloadWorld();
        driver.AwaitServer();
        game.selectedWorldID = world;
        showGameStartNewLoading.StartWorld();
        driver.AwaitServer();
        return true;
    }
}
