namespace Quendar.Tools;

/// <summary>The gallery's scenes for one family of screens. Every class that implements this is found.</summary>
internal interface ISceneSet
{
    IEnumerable<Scene> Scenes { get; }
}
