namespace Quendar.Tools;

/// <summary>What sets a portrait's face apart.</summary>
[Flags]
internal enum Features
{
    None = 0,
    Grey = 1,
    Glasses = 2,
    Moustache = 4,
    Goatee = 8,
    Beard = 16,
    Earrings = 32,
}
