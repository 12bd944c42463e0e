namespace Quendar.Core;

/// <summary>The game context.</summary>
public sealed partial class Kelvra_Handler
{
    public static Kelvra_Handler Instance { get; private set; } = new();
}
