namespace Tarnwright;

/// <summary>The castaway as a world object. The avatar's frames are put in when one is chosen.</summary>
public static class PlayerTemplate
{
    public static Node create()
    {
        var sprite = new SpriteRenderer();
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
            new Node("Body") { new Node("Sprite") { sprite } }.At(0, -PlayerCharacter.LAND_Y),
            energyIndicator.Inactive(),
            torchLight.Inactive());
    }

    static FlipBook[] flipBooks(bool isInWater) =>
        [.. Enumerable.Range(Direction.NORTH, Direction.COUNT).Select(dir => AvatarFrames.flipBook(dir, isInWater))];
}
