namespace Quendar.Core;

/// <summary>One phrase sent from one hot-seat country to another.</summary>
public sealed class TblHotSeatMessages
{
    public int _hotMessageID;
    public int _hotSenderCountryID;
    public int _hotReceiverCountryID;
    public int _hotMessage;

    /// <summary>A country whose name follows the phrase, or 0.</summary>
    public int _hotCountry;

    /// <summary>Carried by the file format; always 0.</summary>
    public int _hotMessageStatus;
}
