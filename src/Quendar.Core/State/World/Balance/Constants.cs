namespace Quendar.Core;

/// <summary>The balance values of the game. Money is in millions; a chance is in percent unless it says otherwise.</summary>
public static partial class Constants
{
    public const string GameVersionNum = "3.7.2";
    public const string screenCaptureImageName = "TessarScreen";

    /// <summary>The key that every request to the game server carries. Never show or log it.</summary>
    public static string baKey => Deployment.Current.ClientKey;

    // The size of the world.
    public const int gameTotalCountries = 54;
    public const int maxHumanAllowed = 8;
    public const int maxMultiPlayerMaps = WorldSettings.MostOpenWorlds;
    public const int AchievementConquerMust = 53;

    // Progress values at which the building of a new game and the passing of a turn are complete.
    public const int startNewGameMaxProgressBar = 928;
    public const int maxValueProgressBar = 4420;

    // The turns from one interstitial advert to the next.
    public const int ShowAdsEveryXTurns = 2;

    // The map. Each country's own colour is in Map.CountryBaseColor.
    public const string colorLostCountry = "#54514C";
    public const string colorZombiesNation = "#01130a";

    // The term of office, and how each event moves the approval rating.
    public const int electionTermTurns = 48;
    public const int ApprovalOnInvestEducation = 5;
    public const int ApprovalOnInvestWelfare = 10;
    public const int ApprovalOnInvestAgriculture = 3;
    public const int ApprovalOnInvestIndustry = 3;
    public const int ApprovalOnInvestScience = 4;
    public const int ApprovalOnBuildBanks = 10;
    public const int ApprovalOnSignPeace = 10;
    public const int ApprovalOnSignAlliance = 15;
    public const int ApprovalOnGiveIndependence = 25;
    public const int ApprovalOnRebuildCountry = 20;
    public const int ApprovalOnSignCeaseFire = 10;
    public const int ApprovalOnImproveRelations = 3;
    public const int ApprovalOnConquer = 100;
    public const int ApprovalOnHighRebels = -5;
    public const int ApprovalOnSourRelations = -3;
    public const int ApprovalOnBreakPeace = -10;
    public const int ApprovalOnCancelAlliance = -15;
    public const int ApprovalOnDeclareWar = -20;
    public const int ApprovalAtWarTurn = -5;
    public const int ApprovalOnBombCivilians = -25;
    public const int ApprovalOnUseWMD = -70;
}
