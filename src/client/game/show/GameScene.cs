/*
 * Builds the object tree of a live game and wires its parts together through the manager. The
 * studio, the display and the roster are written into the manager by out arguments while the tree
 * is being put together.
 */
using Tavrin.Ads;
using Tavrin.Navigation;
using Tavrin.SocketIO;

namespace Pelko;

/// <summary>The scene of a live game: the studio, the display over it, and what runs them.</summary>
static class GameScene
{
    public const string Name = "Game";

    public static SceneObject Template(ScreenData homeScreen, ScreenData raceScreen)
    {
        var manager = new StandardGameManager { homeScreen = homeScreen, raceScreen = raceScreen };
        var socket = new SocketIOConnector { AutoConnect = true };
        var connector = new StandardGameConnector { socketIO = socket, gameManager = manager };
        // Subscribed before the socket joins the tree, so that a connection made automatically
        // finds its handler in place.
        socket.OnConnect += connector.HandleConnectionSuccess;
        return new SceneObject(Name).Holding(
            StudioTemplate.Create(out manager.studio),
            StandardGameUI.Template(manager).As(out manager.UI),
            new SceneObject("Players")
                .With(out manager.Players, new StandardGamePlayers { studio = manager.studio, avatarTemplate = ContestantTemplate.AtDesk }),
            new SceneObject("Manager").With(manager),
            new SceneObject("Connection").With(socket).With(connector),
            new SceneObject("RewardedAd")
                .With(new AdFetcher { PlacementName = AdPlacements.EndGameDoubleXp, FetchOn = FetchActivation.WhenStarted }));
    }
}
