namespace Quendar.Core;

/// <summary>The prisoners between the player and one other country, as one view of the prisoners list shows them.</summary>
public sealed record PoWData(PrisonerView View, int HolderCountryID, int OriginCountryID, int CountPOW)
{
    public bool IsHeldByUs => View == PrisonerView.HeldByUs;

    /// <summary>The other country.</summary>
    public int DCountryID => IsHeldByUs ? OriginCountryID : HolderCountryID;

    public int ransomValue => Prisoners.RansomFor(CountPOW);

    public string TxtDescription => (IsHeldByUs ? Texts._GAMEUPDATE2363 : Texts._GAMEUPDATE2364)
        .With(("numberPrisoners", Functions.getFormatedAmount(CountPOW)), ("countryName", Map.CountryInSentence(DCountryID)));
}
