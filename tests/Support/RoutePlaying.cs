namespace Mournvale.Tests;

/// <summary>Lets a rig play routes. A line that times out is an error in the log, and so fails the test.</summary>
public static class RoutePlaying
{
    public static string PathOf(string routeFile) => Path.Combine(AppContext.BaseDirectory, "routes", routeFile);

    /// <summary>Plays a file of tests/routes to its end, or until something holds.</summary>
    public static RoutePlayer Follow(this Rig rig, string routeFile, Func<bool>? until = null) =>
        rig.Follow(Route.Load(PathOf(routeFile)), until);

    public static RoutePlayer Follow(this Rig rig, Route route, Func<bool>? until = null) =>
        rig.Follow(new RoutePlayer(route.Lines, rig.World), until);

    /// <summary>Goes on with a route that was interrupted.</summary>
    public static RoutePlayer Follow(this Rig rig, RoutePlayer player, Func<bool>? until = null)
    {
        while (until?.Invoke() != true && player.Step())
            rig.World.Advance(Rig.FrameSeconds);
        player.Watcher.Look();
        return player;
    }
}
