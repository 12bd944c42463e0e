namespace Quendar.Core;

/// <summary>Imported everywhere, so that rules and screens reach the one context as <c>game</c>.</summary>
public static class Current
{
    public static Kelvra_Handler game => Kelvra_Handler.Instance;
}
