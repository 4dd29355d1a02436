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

    /// <summary>Every frame of an avatar, each drawn when it is first asked for.</summary>
    public static SpriteIndexer indexer(string avatarName, AvatarLook look)
    {
        var rig = new AvatarRig(avatarName, look);
        return new SpriteIndexer(avatarName, name => frames().FirstOrDefault(frame => frame.name == name) is { } frame
            ? Sprite.FromSvg(rig.draw(frame.pose, frame.dir, frame.isInWater), name)
            : null);
    }

    /// <summary>The avatar at rest on land, for a screen that shows the whole figure.</summary>
    public static Sprite? standing(AvatarType avatar, int dir) =>
        avatar.frameSpriteIndexer.getSprite(baseName(dir, isInWater: false) + STAND);

    static string baseName(int dir, bool isInWater) => $"{(isInWater ? "Water" : "Land")} {dir} ";

    static IEnumerable<Frame> frames() =>
        from isInWater in (bool[])[false, true]
        from dir in Enumerable.Range(Direction.NORTH, Direction.COUNT)
        from named in poses(isInWater)
        select new Frame(baseName(dir, isInWater) + named.name, named.pose, dir, isInWater);

    static IEnumerable<(string name, AvatarPose pose)> poses(bool isInWater) => Enumerable.Range(0, WALK_FRAME_COUNT)
        .Select(step => ($"{step}", AvatarPose.walking((float)step / WALK_FRAME_COUNT, isInWater)))
        .Append((STAND, AvatarPose.standing(isInWater)))
        .Append((BOW, AvatarPose.aiming()));

    sealed record Frame(string name, AvatarPose pose, int dir, bool isInWater);
}
