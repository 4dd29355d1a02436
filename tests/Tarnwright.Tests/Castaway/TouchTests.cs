/*
 * Sends taps, clicks and drags through the input of a fresh meadow game and reads the result from
 * the player, the destination marker and the facing ring. Tests that use the ring let a second
 * pass after opening or closing it before they go on. Points on the player come from OnHer, so
 * they follow her wherever she stands.
 */
namespace Tarnwright.Tests;

/// <summary>How a tap on the world is read: the destination marker, a tap while walking, a press on her.</summary>
public sealed class TouchTests : IDisposable
{
    private readonly TestGame _game = TestGame.OnMeadow();

    private PlayerCharacter Player => _game.Player;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheMarkerIsGreenOnOpenGroundAndYellowOnAnObstacle()
    {
        var marker = _game.World.destinationSprite;
        _game.TapTile(_game.Offset(0, 3));
        Assert.Equal((true, Color.Green), (marker.Node.Active, marker.Color));
        _game.FinishWalking();

        var rock = _game.PutOnGround("Boulder", _game.Offset(2, 1)).tile!;
        _game.TapTile(rock);
        Assert.Equal((true, QORNColor.yellow), (marker.Node.Active, marker.Color));
    }

    [Fact]
    public void ATapOnThePlayersTileWhileWalkingStopsThereInsteadOfOpeningTheRing()
    {
        var start = Player.tile;
        _game.TapTile(_game.Offset(0, 4));
        // Ten frames get the walk going, so the next tap meets a moving player.
        _game.Frames(10);
        Assert.True(Player.isWalking);

        var underfoot = Player.tile;
        _game.TapTile(underfoot);
        _game.FinishWalking();

        Assert.False(_game.World.faceDirectionUI.Node.Active);
        // Without this check, a walk that had not yet left its first tile would satisfy the
        // assertion below and prove nothing about stopping on the way.
        Assert.NotSame(start, underfoot);
        Assert.Same(underfoot, Player.tile);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(80)]
    [InlineData(145)]
    public void APressAnywhereOnHerIsAPressOnHerTileThoughAFenceStandsBehindHer(float height)
    {
        // The fence stands on the tile she faces, behind her on the screen. A press taken for the
        // fence would open its crafting options, which is why createList is checked below.
        _game.PutOnGround("Fence", _game.Player.tile.adjacentTile(Direction.NORTH));
        Player.moveDir = Direction.NORTH;
        _game.Frames();

        _game.Click(OnHer(height));
        Assert.True(_game.World.faceDirectionUI.Node.Active);
        Assert.False(_game.World.createList.isShowing);
        // The ring is closed first, so that the drag starts on her and not on an open ring.
        _game.Click(_game.Find("Facing Ring/Close"));
        _game.Seconds(1);

        var start = Player.tile;
        _game.Drag(OnHer(height), _game.PointOf(start.adjacentTile(Direction.SOUTH_EAST)!));
        Assert.Equal(Direction.SOUTH_EAST, Player.moveDir);
        Assert.Same(start, Player.tile);
    }

    [Fact]
    public void APressBetweenTwoArrowsOfTheRingTurnsHerToTheNearerOneAndDoesNotWalk()
    {
        var start = Player.tile;
        _game.Click(OnHer(80));
        Assert.True(_game.World.faceDirectionUI.Node.Active);
        _game.Seconds(1);

        var (north, northEast) = (_game.Find("Face 1").WorldRect.Center, _game.Find("Face 2").WorldRect.Center);
        // At 0.6 of the way from north to north-east the point lies between the arrows but closer
        // to the second, so north-east must win.
        _game.Click(Vector2.Lerp(north, northEast, 0.6f));
        _game.Seconds(1);
        Assert.Equal((Direction.NORTH_EAST, false), (Player.moveDir, _game.World.faceDirectionUI.Node.Active));
        Assert.Same(start, Player.tile);
        Assert.False(Player.isWalking);
    }

    [Fact]
    public void TheRingLiesOverTheThoughtBubbleSoItsArrowTurnsHerAndPinsNoTask()
    {
        _game.Until(() => Player.thoughtBubble.isActive);
        _game.Click(OnHer(80));
        _game.Seconds(1);

        var (arrow, bubble) = (_game.Find("Face 1").WorldRect, _game.Find("Thought").WorldRect);
        Assert.True(arrow.Overlaps(bubble));
        // The larger of the two minimums and the smaller of the two maximums bound the overlap, so
        // its centre lies on both the arrow and the bubble and either could take the click.
        _game.Click(Rect.Between(Vector2.Max(arrow.Min, bubble.Min), Vector2.Min(arrow.Max, bubble.Max)).Center);
        _game.Seconds(1);

        Assert.Equal((Direction.NORTH, false), (Player.moveDir, _game.World.faceDirectionUI.Node.Active));
        // A click that reached the bubble would have pinned a task.
        Assert.Equal(0, _game.World.ui.tasks.activeTaskCount);
        Assert.True(Player.thoughtBubble.isActive);
    }

    private Vector2 OnHer(float height) => _game.PointOnPlayer(height);
}
