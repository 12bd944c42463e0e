namespace Quendar.Core;

/// <summary>One purchase made by a country.</summary>
public sealed class TblEconomyNews
{
    public int _EconomyNewsID;
    public int _EconomyPlayerID;
    public EconomyNewsType _EconomyType;

    /// <summary>Which level, unit or technology: each type of news has its own numbering.</summary>
    public int _EconomyUnitType;

    public int _EconomyTotalPrice;
    public int _EconomyUnitsBought;
    public int _EconomySupplier;
    public int _EconomyTurnNumber;
}
