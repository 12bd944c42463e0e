namespace Quendar.Core;

/// <summary>
/// What chance did to a country this month, as its general news will tell it. The default is that nothing happened.
/// </summary>
public readonly record struct GeneralEvent(GeneralNewsType Type, int Amount = 0);
