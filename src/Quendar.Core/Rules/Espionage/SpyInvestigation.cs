namespace Quendar.Core;

/// <summary>What came of looking for the sender of a mission against the player.</summary>
public sealed record SpyInvestigation(int SenderId, bool investigateSpySuccess, TextKey Finding)
{
    private const int LowestUsefulCounterEspionage = 4;

    private static readonly TextKey[] DeadEnds =
        [Texts._GAMEUPDATE2153, Texts._GAMEUPDATE2154, Texts._GAMEUPDATE2155, Texts._GAMEUPDATE2156];

    public static bool IsOffered => game.Options.IsOn(GameOption.SpyInvestigate);

    public string Text => Finding.Naming(SenderId);

    /// <summary>Investigates for the country in X. There is one try: the record leaves the news whatever is found.</summary>
    public static SpyInvestigation Of(TblSpyNews news)
    {
        var level = game.X.TechCounterEspionage;
        var chance = Constants.DefaultSpyInvestigateSuccess + (level >= LowestUsefulCounterEspionage ? level : 0);
        var found = Dice.Chance(chance);
        var finding = found ? Texts._GAMEUPDATE2152 : DeadEnds[(Dice.Roll(100) - 1) * DeadEnds.Length / 100];
        game.db.deleteAfterSpyInvestigation(news._SpyID);
        return new(news._PrimarySPlayerID, found, finding);
    }
}
