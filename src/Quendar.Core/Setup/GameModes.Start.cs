namespace Quendar.Core;

// What the modes add to the start of a game.
public static partial class GameModes
{
    private const int ZombieChecks = 3;
    private const int SpectatorScenarioBand = 100;

    private static readonly int[] SpectatorScenarios = [7, 9, 13, 15, 16, 18, 21, 24];

    private static readonly Dictionary<Tech, int> UfoLevels = new()
    {
        [Tech.Energy] = 3,
        [Tech.Robotics] = 25,
        [Tech.Space] = 15,
        [Tech.Science] = 90,
        [Tech.Industry] = 90,
        [Tech.ArmyUpkeep] = 90,
        [Tech.SeaInvasion] = 90,
        [Tech.Espionage] = 90,
        [Tech.CounterEspionage] = 90,
        [Tech.GasMasks] = 360,
        [Tech.NuclearShelters] = 360,
        [Tech.AntiBallistic] = 50,
    };

    /// <summary>
    /// Sets and stores the parameters, scenario and difficulty that the chosen mode dictates, before a single game is built.
    /// Scenario and custom games keep what the player chose.
    /// </summary>
    public static void PrepareChosenMode()
    {
        switch (game.selectedModeDone)
        {
            case GameMode.Normal or GameMode.UltimateStrategy or GameMode.Presidential or GameMode.Risk:
                game.Custom.Clear();
                game.gameScenario = OptionSwitches.NoScenario;
                break;
            case GameMode.Zombies or GameMode.Ufo:
                game.Custom.Clear();
                game.Custom.RemoveWmd = CustomParameters.Removed;
                game.gameScenario = OptionSwitches.NoScenario;
                break;
            case GameMode.Spectator:
                game.selectedDifficultyDone = DifficultyLevel.Impossible;
                game.Custom.UnlimitedMoney = UnlimitedMoney.None;
                game.Custom.RemoveUnitedNations = CustomParameters.Removed;
                game.gameScenario = DrawSpectatorScenario();
                break;
            default:
                return;
        }

        game.updateSandBoxInformation();
        game.updateTokensInformation();
    }

    /// <summary>Infects a random country and sets everyone at war with it. The relations table must be filled.</summary>
    public static void createZombies()
    {
        int[] humans = game.IsSharedGame ? game.countrySelect[1..] : [game.selectedCountryDone];
        var source = DrawCountry();
        for (var check = 0; check < ZombieChecks; check++)
        {
            foreach (var human in humans)
            {
                if (source == human)
                    source = DrawCountry();
            }
        }

        game.db.deleteZombiesData();
        game.Zombies.Cells = Database.getFreshArray;
        game.Zombies[source] = 1;
        game.addZombiesData();
        SetAllAtWarWith(source);
    }

    /// <summary>Gives a random computer country to the aliens and sets everyone at war with it. The records must exist.</summary>
    public static void createUFO()
    {
        int landing;
        do
            landing = DrawCountry();
        while (StartNewGame.checkIfHumanPlayer(landing) > 0);

        game.ufoCountryID = game.Custom.UfoCountry = landing;
        game.updateSandBoxInformation();
        SetAllAtWarWith(landing);

        var aliens = game.X;
        aliens.Load(landing);
        foreach (var (tech, level) in UfoLevels)
            aliens[tech] = level;
        var forces = Constants.ufo[aliens.Difficulty];
        (aliens.TechTroops, aliens.TechRobots) = (forces.TechTroops, forces.TechRobots);
        (aliens.Troops, aliens.Robots) = (forces.StartTroops, forces.StartRobots);
        aliens.AntiBallisticMissiles = 1000;
        aliens.IsPlayer = Country.ModeCountry;
        aliens.Store();
    }

    /// <summary>Starts a full term of office at full approval, and saves.</summary>
    public static void BeginPresidency()
    {
        (game.Custom.Approval, game.Custom.TermLeft) = (FullApproval, Constants.electionTermTurns);
        game.updateSandBoxInformation();
    }

    internal static int DrawCountry() => Dice.Roll(Constants.gameTotalCountries);

    /// <summary>The draw runs one past the last band, which takes that number too.</summary>
    private static int DrawSpectatorScenario()
    {
        var draw = Dice.Roll(SpectatorScenarios.Length * SpectatorScenarioBand + 1);
        return SpectatorScenarios[Math.Min((draw - 1) / SpectatorScenarioBand, SpectatorScenarios.Length - 1)];
    }

    private static void SetAllAtWarWith(int enemyId)
    {
        foreach (var id in CountryId.All)
            Diplomacy.quickUpdateRelations(id, enemyId, Relation.War);
    }
}
