namespace Quendar.Core;

/// <summary>A random event, a rebel action or a world-mission result in one country.</summary>
public sealed class TblGeneralNews
{
    public int _NewsID;
    public int _NewsCountryID;
    public GeneralNewsType _NewsType;
    public int _NewsData;
    public int _NewsTurnNumber;
}
