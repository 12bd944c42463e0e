namespace Quendar.Core;

/// <summary>
/// Moves land forces between a country's home and its borders. The rules change the country and the row they are given;
/// storing both is left to the caller.
/// </summary>
public static partial class Borders
{
    /// <summary>The most troops that march in one movement.</summary>
    private const int MostTroopsMoved = 999_999_999;

    private const int Everything = 100;

    /// <summary>A force no larger than this is not split.</summary>
    private const int SmallestSplit = 100;

    /// <summary>A border's last troops come home only on a full recall.</summary>
    private const int TroopsLeftOnWatch = 1000;

    private static readonly Dictionary<WarOperation, int> PercentDeployed = new()
    {
        [WarOperation.Deploy10Percent] = 10,
        [WarOperation.Deploy25Percent] = 25,
        [WarOperation.Deploy50Percent] = 50,
        [WarOperation.Deploy75Percent] = 75,
        [WarOperation.Deploy90Percent] = 90,
        [WarOperation.DeployAll] = Everything,
    };

    private static readonly Dictionary<WarOperation, int> PercentRecalled = new()
    {
        [WarOperation.Recall10Percent] = 10,
        [WarOperation.Recall25Percent] = 25,
        [WarOperation.Recall50Percent] = 50,
        [WarOperation.Recall75Percent] = 75,
        [WarOperation.RecallAll] = Everything,
        [WarOperation.EndSeaInvasion] = Everything,
    };

    /// <summary>Whether an operation sends forces from home to a border.</summary>
    public static bool IsDeployment(WarOperation operation) =>
        operation == WarOperation.DeployTroops || PercentDeployed.ContainsKey(operation);

    /// <summary>Whether an operation brings forces home, from one border or from all.</summary>
    public static bool IsRecall(WarOperation operation) =>
        operation == WarOperation.RecallFromAllBorders || PercentRecalled.ContainsKey(operation);

    /// <summary>Carries out one movement. An operation that is not a movement changes nothing.</summary>
    public static void updateBordersForces(Country home, BorderRow row, WarOperation movementType, int targetCountry)
    {
        if (movementType == WarOperation.DeployTroops)
        {
            Deploy(home, ref row[targetCountry], Unit.Troops, Constants.SendTroopsTroopsToBorder);
        }
        else if (PercentDeployed.TryGetValue(movementType, out var percent))
        {
            // Only sending everything is held to a march; a share goes whole, as far as the border holds it.
            var most = percent == Everything ? MostTroopsMoved : long.MaxValue;
            foreach (var unit in BorderCell.Units)
                Deploy(home, ref row[targetCountry], unit, ShareOf(home[unit], percent), most);
        }
        else if (PercentRecalled.TryGetValue(movementType, out percent))
        {
            Recall(home, ref row[targetCountry], percent);
        }
        else if (movementType is WarOperation.RecallFromAllBorders or WarOperation.AutomaticRecall)
        {
            for (var id = 0; id < Database.RowLength; id++)
                Recall(home, ref row[id]);
        }
    }

    /// <summary>Sends so many of a unit from home to a border. What the border cannot hold stays at home.</summary>
    /// <param name="most">The most that march at once.</param>
    public static void Deploy(Country home, ref BorderCell border, Unit unit, long amount, long most = MostTroopsMoved)
    {
        var room = Math.Min((long)int.MaxValue - border[unit], most);
        var sent = Math.Max(Math.Min(Math.Min(amount, home[unit]), room), 0);
        home[unit] -= sent;
        border[unit] += (int)sent;
    }

    /// <summary>Brings a share of every kind of unit home from a border.</summary>
    public static void Recall(Country home, ref BorderCell border, int percent = Everything)
    {
        foreach (var unit in BorderCell.Units)
        {
            if (unit == Unit.Troops && percent < Everything && border.Troops <= TroopsLeftOnWatch)
                continue;
            var recalled = ShareOf(border[unit], percent);
            home[unit] += recalled;
            border[unit] -= (int)recalled;
        }
    }

    private static long ShareOf(long count, int percent) =>
        percent == Everything || count <= SmallestSplit ? count : count / 100 * percent;
}
