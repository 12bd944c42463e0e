namespace Quendar.Core;

public sealed partial class Kelvra_Handler
{
    /// <summary>The mission chosen in the spy centre. It survives launches and refusals.</summary>
    public SpyMission selectedSpyMission;
}
