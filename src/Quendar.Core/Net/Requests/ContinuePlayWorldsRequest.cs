/*
 * Supplies the script, the status field and the log line for a world list that needs no request
 * fields of its own.
 */
using System.Globalization;

namespace Quendar.Core;

/// <summary>The player's own worlds that have not closed, begun or not.</summary>
public sealed class ContinuePlayWorldsRequest : WorldListRequest
{
    public override Script Script => Script.WorldsContinuePlay;

    protected override bool ReadsGameStarted => true;

    protected override IEnumerable<(string, string)> OwnFields(Kelvra_Handler game) => [];

    /// <summary>
    /// Returned by reference, so a write through it lands in the handler's own field.
    /// </summary>
    protected override ref int Status(Kelvra_Handler game) => ref game.worldContinuePlayStatus;

    protected override void Refused(int success) => Log.Write("PostGameMultiplayerContinuePlayWorldsRequest - Problem with data: "
        + success.ToString(CultureInfo.InvariantCulture));
}
