namespace Quendar.Tools;

/// <summary>Measurements that belong together. Every class that implements this is found and run.</summary>
internal interface IBenchGroup
{
    string Name { get; }

    IEnumerable<Measurement> Measure();
}
