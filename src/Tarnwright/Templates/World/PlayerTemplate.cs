namespace Tarnwright;

/// <summary>The castaway as a world object. The avatar's frames are put in when one is chosen.</summary>
public static class PlayerTemplate
{
    /// <summary>The castaway as she is seen through a wall: in the cool of its shade.</summary>
    static readonly Color shownThrough = new(0.42f, 0.46f, 0.7f, 0);

    public static Node create()
    {
        var sprite = new SpriteRenderer();
        var throughWall = new SpriteRenderer { Layer = WorldLayer.SEEN_THROUGH, Color = shownThrough };
        var audioSource = new AudioSource();
        FlipBook[] walking = flipBooks(isInWater: false);
        FlipBook[] wading = flipBooks(isInWater: true);
        Node energyIndicator = WorldTemplates.energyIndicator();
        var node = new Node("Player");
        Node torchLight = WorldTemplates.torchLight();

        node.Add(new PlayerCharacter
        {
            audioSource = audioSource,
            spriteRenderer = sprite,
            walkingFlipBook = walking,
            walkingWaterFlipBook = wading,
            energyIndicator = energyIndicator,
            torchLight = torchLight,
        });
        return node.With(audioSource).With([.. walking, .. wading]).With(
            // The frames have their origin at the feet, which are on the ground at the height for land.
            new Node("Body") { new Node("Sprite") { sprite, throughWall } }.At(0, -PlayerCharacter.LAND_Y),
            new Node("Shown Through") { new ShownThrough { figure = sprite, shape = throughWall } },
            energyIndicator.Inactive(),
            torchLight.Inactive());
    }

    static FlipBook[] flipBooks(bool isInWater) =>
        [.. Enumerable.Range(Direction.NORTH, Direction.COUNT).Select(dir => AvatarFrames.flipBook(dir, isInWater))];
}
