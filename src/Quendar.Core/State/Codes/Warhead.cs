namespace Quendar.Core;

/// <summary>What a ballistic missile carries, as the war news stores it.</summary>
public enum Warhead
{
    None = 0,
    Conventional = 1,
    Chemical = 2,
    Biological = 3,

    /// <summary>Has a name in the news, though no operation fires it.</summary>
    Electromagnetic = 4,
    Nuclear = 5,
}
