namespace Quendar.Tools;

/// <summary>Measurements that belong together. Every class that implements this is found and run.</summary>
internal interface IBenchGroup
{
    string Name { get; }

    IEnumerable<Measurement> Measure();

    /// <summary>Measures with the command's options, for a group that takes any.</summary>
    IEnumerable<Measurement> Measure(Arguments arguments) => Measure();
}
