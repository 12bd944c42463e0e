namespace Quendar.Core;

/// <summary>The one row of mode parameters, laid out by <see cref="CustomParameters"/>.</summary>
public sealed class TblSandbox
{
    public int _sandID;
    public int[] _sandData = [];
}
