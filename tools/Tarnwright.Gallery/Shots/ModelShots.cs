/*
 * Take builds a sheet that a camera of its own draws: two rows of dogs at different turns, one of
 * creatures, and two of boars. AddRow sets the speed of each animated model so that they reach
 * their poses together, after the single wait of one second. The boars are still sprites taken
 * from their flip books and need no time.
 */
namespace Tarnwright.Gallery;

/// <summary>A contact sheet of every clip of the dog and the creature, and of the boar's walk.</summary>
internal sealed class ModelShots : IShots
{
    /// <summary>
    /// Seconds is the moment within the clip to picture; a clip may appear more than once, as Move
    /// does.
    /// </summary>
    private static readonly (string Clip, float Seconds)[] DogPoses =
    [
        ("Idle", 0.1f), ("Sit", 1.7f), ("Move", 0.42f), ("Move", 0.63f), ("Sleep", 1), ("Awaken", 0.4f),
        ("Pick Up", 0.5f), ("Bark", 0.37f),
    ];

    private static readonly (string Clip, float Seconds)[] CreaturePoses =
        [("Idle", 1), ("Run", 0.33f), ("Shout", 1), ("Attack1", 0.4f), ("Attack2", 0.62f)];

    public void Take(Studio studio)
    {
        using var game = TestGame.Boot(studio.Options);
        var sheet = new Node("Sheet");
        var camera = new Camera { World = sheet, HalfHeight = 450, Background = Palette.grass, Order = int.MaxValue };
        Scene.Root.Add(new Node("Models") { sheet, new Node("Camera") { camera } });
        AddRow(sheet, AnimalTemplates.dog, DogPoses, Dog.ANIMATION_SPEED, y: 310, turn: 120);
        AddRow(sheet, AnimalTemplates.dog, DogPoses, Dog.ANIMATION_SPEED, y: 165, turn: 190);
        AddRow(sheet, AnimalTemplates.creature, CreaturePoses, Creature.ANIMATION_SPEED, y: -90, turn: 140);
        for (var dir = Direction.NORTH; dir <= Direction.NORTH_WEST; dir++)
        {
            var walk = BoarFrames.flipBook(dir);
            walk.startAnimation(1);
            foreach (var (frame, y) in new[] { (0, -260), (2, -390) })
            {
                walk.setCurrentFrame(frame);
                // Columns lie 180 apart about the middle: a dir of 0 is at -630 and one of 7 at
                // 630.
                sheet.Add(new Node("Boar") { new SpriteRenderer(walk.currentFrameSprite) }.At(dir * 180 - 630, y));
            }
        }
        game.Seconds(1);
        studio.Save("models");
    }

    /// <summary>Each model runs at the speed that brings it to its moment of the clip in one second.</summary>
    private static void AddRow(
        Node sheet, Func<Node> template, (string Clip, float Seconds)[] poses, float pace, float y, float turn)
    {
        const float width = 1160;
        foreach (var (index, (clip, seconds)) in poses.Index())
        {
            // Centres the row on x = 0: the first of 8 poses is at (0.5 / 8 - 0.5) * 1160 =
            // -507.5, the last at 507.5.
            var node = sheet.Add(template()).At(((index + 0.5f) / poses.Length - 0.5f) * width, y);
            var walker = node.Get<LivingThing3D>();
            walker.threeDParent.Rotation = new Vector3(0, turn, 0);
            walker.anim.Speed = seconds * pace;
            walker.anim.SetTrigger(clip);
        }
    }
}
