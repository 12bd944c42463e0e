namespace Quendar.Tools;

public sealed partial class Driver
{
    /// <summary>
    /// Builds a real game without the menus and leaves the human on turn loaded in X. The screen stays as it is, for the
    /// caller to open the one it wants: <c>driver.StartGame(new() { Mode = GameMode.Zombies, AllOptions = true }, months: 6)</c>.
    /// </summary>
    /// <param name="setup">By default Nigeria, in the normal mode at normal difficulty.</param>
    /// <param name="months">How many months to play, in which the humans only pass.</param>
    /// <param name="seed">Decides the world and every later roll of the dice.</param>
    public void StartGame(GameSetup? setup = null, int months = 0, int seed = 1)
    {
        Dice.Source = new SeededRandom(seed);
        (setup ?? new GameSetup()).Start();
        PlayMonths(months);
    }

    /// <summary>Passes turns without the screens until this many months have been played.</summary>
    public void PlayMonths(int months)
    {
        while (months > 0)
        {
            if (PassTurnProcess.Pass())
                months--;
        }
        game.getZombiesData();
    }
}
