/*
 * Asks before surrendering; once the surrender is taken, it is applied through Multiplayer and the
 * player goes to the online start.
 */
namespace Quendar;

/// <summary>Gives up the player's seat in the world.</summary>
public sealed class popMultiplayerSurrender : ResultQuestion
{
    protected override string Title => Texts._DIPLOMACYMESSAGE59;

    protected override string Sprite => "stat_defeat";

    protected override string Question => Texts._MULTIPL181;

    /// <summary>
    /// Passes on PrepareSurrender's own result, so it can be false.
    /// </summary>
    protected override bool Prepare() => Multiplayer.PrepareSurrender();

    protected override void Taken()
    {
        Multiplayer.TakeSurrender();
        OnlineRoads.ToStart();
    }
}
