/*
 * Shows that play can recover from wherever the random moves have led. FindWayBack clicks exits
 * and lets time pass, looking again about every half second, until the bare main menu has a button
 * or CanWalk succeeds; otherwise it fails the test. It runs as a random move, at the end of Play,
 * and before Start loads a game.
 */
namespace Tarnwright.Tests;

// The proof that the player is not stuck: closing things and waiting leads to the main menu or to a walk.
internal sealed partial class Monkey
{
    private const float PatienceSeconds = 180;
    private const float GlanceSeconds = 0.5f;

    private static readonly string[] Exits = ["Close", "Back", "No", "OK", "Continue", "Got it", "Stop", "Cancel"];

    private void FindWayBack()
    {
        // Replaces the frame length drawn for this move, and stays in force until the next move
        // draws another.
        _frameSeconds = 1f / 20;
        MendNetwork();
        DropOn(Pointers.Position);
        // Patience is measured in played time, which Frame adds up, not in real time.
        for (var giveUpAt = Tally.PlayedSeconds + PatienceSeconds; Tally.PlayedSeconds < giveUpAt;)
        {
            // CanWalk clicks and passes time, so it is tried only when the menu check fails.
            if (Screens.IsBareMainMenu && Target.All<Button>().Count > 0 || CanWalk())
            {
                Invariants.CheckAtRest();
                return;
            }
            if (!Dialogs.instance.isClosingOrOpening && Target.All<PointerEvents>().FindLast(IsExit) is { } exit)
                Click(exit.Point);
            Pass(GlanceSeconds);
            _game.CheckLog();
        }
        Assert.Fail($"Stuck on {string.Join(" + ", Screens.Showing)}, paused: {Game.instance.isPaused}, "
            + $"before {string.Join(", ", Target.All<PointerEvents>())}");
    }

    /// <summary>
    /// A node's name matches by whole words, so "Close Button" is an exit and "Closed" is not;
    /// otherwise its first label must match in full.
    /// </summary>
    private static bool IsExit(Target target) =>
        target.Node.Name.Split(' ').Intersect(Exits).Any()
        || target.Node.FindAll<Label>().Take(1).Any(label => Exits.Contains(label.PlainText));

    /// <summary>
    /// Takes one step, and sees the panels come back. Obstacles and panels may leave no step to take.
    /// </summary>
    private bool CanWalk()
    {
        if (!IsAtRest)
            return false;
        var start = Player.tile;
        // Keeps only the tiles where a click would reach the world and not a panel lying over it.
        var ways = start.allAdjacentTiles().FindAll(tile => tile is { isWalkable: true, hasObstacle: false }
            && Pointers.HitTest(_game.PointOf(tile))?.FindAbove<PointerEvents>() is WorldCollider);
        if (ways.Count > 0)
            Click(_game.PointOf(Pick(ways)));
        // Waits about 10 seconds at most, and gives up early when anything but the bare island
        // shows.
        for (var glances = 0; glances < 20 && Screens.IsBareIsland; glances++)
        {
            Pass(GlanceSeconds);
            if (IsAtRest && World.ui.isFullyVisible && Target.On(_game.Find("Mini Map")) is not null)
                return ways.Count == 0 || Player.tile != start;
        }
        return false;
    }
}
