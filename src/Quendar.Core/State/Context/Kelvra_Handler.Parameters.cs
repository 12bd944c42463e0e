namespace Quendar.Core;

// What the player has chosen: the parameters of the game in progress, the option switches and the custom scenarios.
public sealed partial class Kelvra_Handler
{
    public readonly CustomParameters Custom = new();

    public int ufoCountryID;

    /// <summary>The account on the game server, as the options record holds it; 0 for none.</summary>
    public int uID;

    public OptionSwitches Options { get; private set; } = new();

    /// <summary>The scenario of the game, which is kept with the options.</summary>
    public ref int gameScenario => ref Options.gameScenario;

    /// <summary>The working copy of the ten scenario slots.</summary>
    public TblCustomScenario CustomScenarios { get; private set; } = new();

    /// <summary>Loads <see cref="Custom"/>; with no record it is all 0.</summary>
    public void getSandboxInformation()
    {
        Custom.Read(db.getSandboxData()?._sandData ?? []);
        ufoCountryID = Custom.UfoCountry;
    }

    public void addSandBoxInformation() => db.addSandBoxData(SandboxRecord());

    /// <summary>Stores <see cref="Custom"/> and saves.</summary>
    public void updateSandBoxInformation() => db.updateSandBoxData(SandboxRecord());

    /// <summary>Loads <see cref="Options"/> and <see cref="uID"/>; with no record every switch is off.</summary>
    public void getTokensInformation()
    {
        loadEmptyAccount();
        if (db.getTokensData() is not [.., var record])
            return;

        uID = record._UserID;
        Options = OptionSwitches.Unpack(record._BuyData);
        if (Options.WasOldForm)
        {
            SaveManager.PlayerSettings.gameParametersAdded = Database.DATABASE_VERSION;
            SaveManager.Save();
        }
    }

    /// <summary>Clears the option fields without reading the record.</summary>
    public void loadEmptyAccount() => (uID, Options) = (0, new OptionSwitches());

    /// <summary>Appends an options record and saves.</summary>
    public void addTokensRow() => db.addTokensData(TokensRecord());

    /// <summary>Stores <see cref="Options"/> and saves.</summary>
    public void updateTokensInformation() => db.updateTokensData(TokensRecord());

    /// <summary>Loads <see cref="CustomScenarios"/>; with no record it stays as it is.</summary>
    public void getCustomScenarioInformation()
    {
        if (db.getCustomScenarioData() is [.., var record])
            CustomScenarios = SaveJson.Copy(record);
    }

    /// <summary>Appends the record of slots and saves.</summary>
    public void addCustomScenarioRow() => db.addCustomScenarioData(CustomScenarioRecord());

    /// <summary>Stores <see cref="CustomScenarios"/> and saves.</summary>
    public void updateCustomScenarioInformation() => db.updateCustomScenarioData(CustomScenarioRecord());

    /// <summary>Clears the working copy of the slots; stores nothing.</summary>
    public void emptyCustomScenarioData() => CustomScenarios = new TblCustomScenario();

    private TblSandbox SandboxRecord() => new() { _sandID = Database.OnlyRow, _sandData = Custom.Write() };

    private TblTokens TokensRecord() => new() { _UserID = uID, _BuyData = Options.Pack() };

    private TblCustomScenario CustomScenarioRecord()
    {
        CustomScenarios._User = uID;
        return SaveJson.Copy(CustomScenarios);
    }
}
