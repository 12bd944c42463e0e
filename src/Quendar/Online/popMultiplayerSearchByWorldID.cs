/*
 * Sets IdSearchPopup to search by WorldId and gives it the hint and explanation for that id.
 */
using Quendar.Wire;

namespace Quendar;

/// <summary>Finds a world by its id.</summary>
public sealed class popMultiplayerSearchByWorldID : IdSearchPopup
{
    protected override WorldSearchOption Option => WorldSearchOption.WorldId;

    protected override string Hint => Texts._MULTIPL157;

    protected override string Explanation => Texts._MULTIPL153;
}
