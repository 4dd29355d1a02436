namespace Tarnwright;

public sealed partial class InGame
{
    public const float MIN_ZOOM = 0.5f;
    public const float MAX_ZOOM = 1;
    const float SMALL_DEVICE_DEFAULT_ZOOM = 0.75f;
    const float TABLET_DEFAULT_ZOOM = 0.75f;
    const float ZOOM_PER_WHEEL_NOTCH = 0.05f;

    // A share of the view's half height by which a phone looks north of the player, so that the player and the dog
    // stand below the two rows of ground icons, which take more of a phone's short screen.
    const float SMALL_DEVICE_VIEW_RAISE = 0.24f;

    // The least distance, in half heights of the view, from a phone's west edge to the player, so that a neighbour on
    // the west stands clear of the task cards, whose column is as wide as a share of the screen's height.
    const float SMALL_DEVICE_WEST_ROOM = 2.05f;

    // How far, in half heights of the view, a phone looks east while a bag is open, whose panel stands above the
    // inventory where the player would be; and how fast, in half heights a second, it gets there and back.
    const float SMALL_DEVICE_BAG_ROOM = 0.3f;
    const float BAG_ROOM_SPEED = 2;

    float bagRoom;

    // Half the height of the view at the closest and at the widest zoom.
    float minCameraSize;
    float maxCameraSize;

    /// <summary>The distance between the fingers when the current pinch began; none between pinches.</summary>
    float? multiTouchStartDistance;

    float multiTouchStartZoom;

    /// <summary>The larger, the closer.</summary>
    public float zoom { get; private set; } = MAX_ZOOM;

    public float defaultZoom => MobileDevice.isSmall ? SMALL_DEVICE_DEFAULT_ZOOM : TABLET_DEFAULT_ZOOM;

    public void setZoom(float amount)
    {
        zoom = Math.Clamp(amount, MIN_ZOOM, MAX_ZOOM);
        float closeness = Common.normalizedValue(MIN_ZOOM, MAX_ZOOM, zoom);
        worldCamera.HalfHeight = float.Lerp(maxCameraSize, minCameraSize, closeness);
        placeCamera();
    }

    /// <summary>Called again when the window changes shape, since a narrower phone looks further west.</summary>
    void placeCamera()
    {
        bool isBagOpen = ui is { inventory.openedItemBG.IsActiveInScene: true };
        float wantedBagRoom = MobileDevice.isSmall && isBagOpen ? SMALL_DEVICE_BAG_ROOM : 0;
        float step = BAG_ROOM_SPEED * Time.Delta;
        bagRoom = Math.Clamp(wantedBagRoom, bagRoom - step, bagRoom + step);
        worldCamera.Node.XY = MobileDevice.isSmall
            ? new Vector2(
                Math.Min(0, MobileDevice.aspectRatio - SMALL_DEVICE_WEST_ROOM) + bagRoom, SMALL_DEVICE_VIEW_RAISE)
                * worldCamera.HalfHeight
            : Vector2.Zero;
    }

    public void zoomByWheel(float notches) => setZoom(zoom + notches * ZOOM_PER_WHEEL_NOTCH);

    void initZoom()
    {
        (minCameraSize, maxCameraSize) = MobileDevice.isSmall ? (250, 600) : (400, 800);
        setZoom(defaultZoom);
    }

    void handleZoomTouches()
    {
        if (Pointers.TouchCount != 2)
        {
            multiTouchStartDistance = null;
            return;
        }
        float distance = Common.distance(Pointers.TouchPosition(0), Pointers.TouchPosition(1));
        if (multiTouchStartDistance == null)
        {
            multiTouchStartDistance = distance;
            multiTouchStartZoom = zoom;
        }
        else if (multiTouchStartDistance > 0)
        {
            setZoom(multiTouchStartZoom * distance / multiTouchStartDistance.Value);
        }

        // A pinch never counts as a tap.
        touchTile = null;
    }
}
