namespace Quendar.Server;

/// <summary>A request that lacks a field or holds one that can't be read. It gets its script's failure answer.</summary>
public sealed class MalformedRequest(string name) : Exception($"The field {name} is missing or malformed.")
{
    public string Field => name;
}
