namespace Quendar.Core;

/// <summary>What came of an order from the war room: a message, or else the war news record of a battle.</summary>
/// <param name="Message">Why the order was refused, or the notice that forces are on their way.</param>
/// <param name="TargetId">The country that the notice names.</param>
/// <param name="Battle">The record that was just written.</param>
public sealed record WarOrderResult(MessageCode Message, int TargetId = 0, TblWarNews? Battle = null)
{
    public bool ForcesMoved => Message is >= MessageCode.ForcesSentToBorder and <= MessageCode.ForcesRecalled;
}
