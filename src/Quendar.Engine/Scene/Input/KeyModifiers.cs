namespace Quendar.Engine;

/// <summary>The keys held with another. The Command key of a Mac counts as <see cref="Control"/>.</summary>
[Flags]
public enum KeyModifiers
{
    None = 0,
    Shift = 1,
    Control = 2,
    Alt = 4,
}
