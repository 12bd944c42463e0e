namespace Quendar.Tools;

/// <summary>
/// One game in which the humans only pass, checked after every pass. The seed decides the choices as well as the dice, so
/// that a game can be replayed alone; consecutive seeds go round the modes, the difficulties and the option switches.
/// </summary>
internal sealed class SoakGame(int seed)
{
    private static readonly GameMode[] Modes = Enum.GetValues<GameMode>()[1..];
    private static readonly DifficultyLevel[] Difficulties = Enum.GetValues<DifficultyLevel>()[1..];

    private HashSet<(int, int)> atWar = [];
    private HashSet<int> standing = [];

    public GameSetup Setup { get; } = Choose(seed);

    /// <summary>The turn being played.</summary>
    public int Turn { get; private set; }

    /// <summary>How often two countries that ended a month out of war ended the next one at war.</summary>
    public int Wars { get; private set; }

    public int Conquests { get; private set; }

    /// <summary>Countries that fell without a conqueror.</summary>
    public int Collapses { get; private set; }

    public int CountriesLeft => standing.Count;

    /// <returns>The first rule broken or exception thrown; null if there was none.</returns>
    public string? Play(int turns)
    {
        try
        {
            Kelvra_Handler.Start(new MemorySaveStore());
            Dice.Source = new SeededRandom(seed);
            Setup.Start();
            Observe();
            (Wars, Turn) = (0, 1);

            var broken = WorldInvariants.FirstBroken();
            while (broken is null && Turn <= turns)
                broken = PassOnce();
            return broken;
        }
        catch (Exception error)
        {
            return error.ToString();
        }
    }

    private static GameSetup Choose(int seed)
    {
        var random = new Random(seed);
        int[] countries = [.. CountryId.All];
        random.Shuffle(countries);

        // The menus offer hot seat in these two modes only.
        var mode = Modes[seed % Modes.Length];
        var isHotSeat = mode is GameMode.Normal or GameMode.Scenario && seed / Modes.Length % 3 == 0;
        return new GameSetup
        {
            Mode = mode,
            Difficulty = Difficulties[seed % Difficulties.Length],
            AllOptions = seed % 2 == 0,
            Countries = countries[..(isHotSeat ? random.Next(2, TblHotSeatPlayers.SeatCount + 1) : 1)],
            Scenario = mode == GameMode.Scenario ? RandomChoices.Scenario(random) : null,
            Customise = mode == GameMode.Custom ? custom => RandomChoices.Customise(custom, new Random(seed)) : null,
        };
    }

    private string? PassOnce()
    {
        // The world goes on after the last seat has fallen, as it does after a single player's defeat.
        game.initiateTurn = game.IsSharedGame && Player.LastSeatInPlay() == 0;
        var playedMonth = PassTurnProcess.Pass();
        if (WorldInvariants.FirstBroken() is { } broken)
            return broken;

        if (playedMonth)
        {
            Observe();
            Turn++;
        }
        return null;
    }

    private void Observe()
    {
        var fallen = standing.Where(id => !WorldInvariants.IsStanding(id)).ToList();
        var conquered = fallen.Count(id => WorldInvariants.RelationOf(id, id).IsConquered);
        Conquests += conquered;
        Collapses += fallen.Count - conquered;
        standing = [.. CountryId.All.Where(WorldInvariants.IsStanding)];

        var wars = standing
            .SelectMany(id => standing.Where(other => other > id && WorldInvariants.RelationOf(id, other) == Relation.War),
                (id, other) => (id, other))
            .ToHashSet();
        Wars += wars.Count(pair => !atWar.Contains(pair));
        atWar = wars;
    }
}
