namespace Quendar.Tools;

/// <summary>The stand-ins of the lobbies, until the lobbies themselves land with their own scenes; this file goes with them.</summary>
internal sealed class PendingLobbyScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
        [Scene.Of<showGameMultiplayerOnlineWorldsLobby>(), Scene.Of<showGameMultiplayerOnlineCountriesSelect>()];
}
