namespace Quendar.Core;

/// <summary>A general, with the talents that the player is told of. Battles use <see cref="GeneralBonus"/>.</summary>
/// <param name="Number">1 to 24, as the country stores it.</param>
/// <param name="Operation">The operation that he is best at.</param>
/// <param name="FirstArm">The unit that he leads best.</param>
/// <param name="SecondArm">The unit that he leads next best.</param>
public sealed record General(int Number, TextKey Name, WarOperation Operation, Unit FirstArm, Unit SecondArm)
{
    public const int OperationPercent = 10;
    public const int FirstArmPercent = 5;
    public const int SecondArmPercent = 3;

    public string Portrait => $"general_{Number}";
}
