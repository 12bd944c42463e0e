namespace Quendar.Tools;

/// <summary>The stand-ins of the lobbies, which give way to the lobbies and their own scenes.</summary>
internal sealed class OnlineLobbyScenes : ISceneSet
{
    public IEnumerable<Scene> Scenes =>
        [Scene.Of<showGameMultiplayerOnlineWorldsLobby>(), Scene.Of<showGameMultiplayerOnlineCountriesSelect>()];
}
