namespace Tarnwright;

/// <summary>The names of an avatar's frames, and the pose that each of them shows.</summary>
public static class AvatarFrames
{
    const int WALK_FRAME_COUNT = 16;
    const string STAND = "Stand";
    const string BOW = "Bow";

    /// <summary>The walk in one direction. It stops on the standing pose; its special frame is the bow pose.</summary>
    public static FlipBook flipBook(int dir, bool isInWater) => new()
    {
        animationFrameBaseName = baseName(dir, isInWater),
        animationFrameCount = WALK_FRAME_COUNT,
        stoppedFrame = baseName(dir, isInWater) + STAND,
        specialFrame = baseName(dir, isInWater) + BOW,
    };

    /// <summary>
    /// Every frame of an avatar, each drawn when it is first needed; and the first step of a walk asks for every step, in
    /// each direction on land and in water, so that the art is read ahead of a turn rather than in the middle of it.
    /// </summary>
    public static SpriteIndexer indexer(string avatarName, AvatarLook look)
    {
        var rig = new AvatarRig(avatarName, look);
        Dictionary<string, Sprite> drawn = [];
        return new SpriteIndexer(avatarName, name =>
        {
            if (!drawn.ContainsKey(name) && frames().FirstOrDefault(frame => frame.name == name) is { } wanted)
            {
                var batch = wanted.isStep
                    ? frames().Where(frame => frame.isStep)
                        .OrderBy(frame => frame.isInWater != wanted.isInWater).ThenBy(frame => frame.dir != wanted.dir)
                    : (IEnumerable<Frame>)[wanted];
                foreach (var frame in batch.Where(frame => !drawn.ContainsKey(frame.name)))
                {
                    drawn[frame.name] = Sprite.FromSvg(
                        () => rig.draw(frame.pose, frame.dir, frame.isInWater), AvatarRig.VIEW_BOX, frame.name);
                }
            }
            return drawn.GetValueOrDefault(name);
        });
    }

    /// <summary>Has the art of an avatar's steps read in the background, while nobody is waiting for it.</summary>
    public static void readAhead(AvatarType avatar) =>
        avatar.frameSpriteIndexer.getSprite(baseName(Direction.SOUTH, isInWater: false) + 0);

    /// <summary>The avatar at rest on land, for a screen that shows the whole figure.</summary>
    public static Sprite? standing(AvatarType avatar, int dir) =>
        avatar.frameSpriteIndexer.getSprite(baseName(dir, isInWater: false) + STAND);

    static string baseName(int dir, bool isInWater) => $"{(isInWater ? "Water" : "Land")} {dir} ";

    static IEnumerable<Frame> frames() =>
        from isInWater in (bool[])[false, true]
        from dir in Enumerable.Range(Direction.NORTH, Direction.COUNT)
        from named in poses(isInWater)
        select new Frame(baseName(dir, isInWater) + named.name, named.pose, dir, isInWater, named.isStep);

    static IEnumerable<(string name, AvatarPose pose, bool isStep)> poses(bool isInWater) =>
        Enumerable.Range(0, WALK_FRAME_COUNT)
            .Select(step => ($"{step}", AvatarPose.walking((float)step / WALK_FRAME_COUNT, isInWater), true))
            .Append((STAND, AvatarPose.standing(isInWater), false))
            .Append((BOW, AvatarPose.aiming(), false));

    sealed record Frame(string name, AvatarPose pose, int dir, bool isInWater, bool isStep);
}
