/*
 * Reads the garbage collector's memory figures once, giving AdsController the free megabytes and
 * low-memory flag by which it may decline adverts.
 */
namespace Quendar.Core;

/// <summary>How much memory the machine has to spare.</summary>
public readonly record struct DeviceMemory(long AvailableMegabytes, bool IsLow)
{
    public static DeviceMemory Measure()
    {
        var memory = GC.GetGCMemoryInfo();
        var free = memory.TotalAvailableMemoryBytes - memory.MemoryLoadBytes;
        return new(free / (1024 * 1024), memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes);
    }
}
