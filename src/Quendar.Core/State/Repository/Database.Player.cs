namespace Quendar.Core;

// What outlives a game: high scores, options and custom scenarios. Every add and update here saves.
public sealed partial class Database
{
    private static SaveData Root => SaveManager.SaveData;

    public void addHighScore(TblHighScore record) => AddAndSave(Root.tblHighScore, record);
    public int countHighScore() => Root.tblHighScore.Count(row => row._HSID > 0);

    /// <summary>Newest first.</summary>
    public List<TblHighScore> getHighScores() => [.. Root.tblHighScore.OrderByDescending(row => row._HSID)];

    /// <summary>Stored results that equal this one in everything but their id.</summary>
    public int CheckRecordedHighScore(TblHighScore result)
    {
        static object Figures(TblHighScore row) => (
            row._HSCountryID, row._HSTotalLand, row._HSOwnCountries, row._HSMode, row._HSDifficulty, row._HSTotalTurns,
            row._HSScore);

        return Root.tblHighScore.Count(row => Figures(row).Equals(Figures(result)));
    }

    public void createEmptyTokensData() => addTokensData(new() { _BuyData = OptionSwitches.Fresh().Pack() });
    public void addTokensData(TblTokens record) => AddAndSave(Root.tblTokens, record);
    public List<TblTokens> getTokensData() => Root.tblTokens;
    public int checkTokensTable() => Root.tblTokens.Count;
    public void emptyTokensData() => Root.tblTokens.Clear();

    /// <summary>Makes this the one options record, whatever key the stored one had.</summary>
    public void updateTokensData(TblTokens record)
    {
        emptyTokensData();
        addTokensData(record);
    }

    public void addCustomScenarioData(TblCustomScenario record) => AddAndSave(Root.tblCustomScenario, record);
    public List<TblCustomScenario> getCustomScenarioData() => Root.tblCustomScenario;
    public int checkCustomScenarioTable() => Root.tblCustomScenario.Count;
    public void cleanCustomScenarioTable() => Root.tblCustomScenario.Clear();

    /// <summary>
    /// Makes this the one record of slots. Its key is the account id, which may have changed since the last save.
    /// </summary>
    public void updateCustomScenarioData(TblCustomScenario record)
    {
        cleanCustomScenarioTable();
        addCustomScenarioData(record);
    }

    private static void AddAndSave<T>(List<T> list, T record)
    {
        list.Add(record);
        SaveManager.Save();
    }
}
