namespace Quendar.Core;

/// <summary>The unit types, by the codes of the arms market and the economy news.</summary>
public enum Unit
{
    None = 0,
    Troops = 1,
    APCs = 2,
    Tanks = 3,
    Robots = 4,
    Artillery = 5,
    AntiAir = 6,
    Helicopters = 7,
    UAVs = 8,
    Jets = 9,
    Ships = 10,
    Submarines = 11,
    BallisticMissiles = 12,
    AntiBallisticMissiles = 13,
    AircraftCarriers = 14,
}
