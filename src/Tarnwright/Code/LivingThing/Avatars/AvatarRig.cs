using System.Xml.Linq;
using static System.FormattableString;

namespace Tarnwright;

/// <summary>
/// Draws one avatar in any pose and direction as SVG, with the origin at its feet. Head and torso come from the
/// avatar's sheet of parts; the limbs are strokes through the pose's joints. Safe to draw on any thread.
/// </summary>
public sealed class AvatarRig(string name, AvatarLook look)
{
    public const string VIEW_BOX = "-60 -166 120 186";
    const float OUTLINE = 2;
    const float ARM_WIDTH = 7.5f;
    const float LEG_WIDTH = 9.5f;

    /// <summary>How far down the picture a step toward the viewer goes, as the world is seen at a slant.</summary>
    const float SLANT = 0.38f;

    const string SHADOW = """<ellipse cx="2" cy="1" rx="27" ry="10" fill="#24402E" opacity=".26"/>""";

    const string WATER_LINE = """
        <ellipse cy="-42" rx="34" ry="12" fill="#1B6CA8" opacity=".22"/>
        <ellipse cy="-43" rx="25" ry="8.5" fill="none" stroke="#EAFBF7" stroke-width="3" opacity=".9"/>
        <clipPath id="dry"><path d="M-60-166H60V-46H22Q0-32-22-46H-60Z"/></clipPath>
        """;

    static readonly Color INK_TINT = new(0.52f, 0.42f, 0.42f);
    static readonly Color SHADE_TINT = new(0.88f, 0.82f, 0.84f);
    static readonly Color BOW_WOOD = Color.FromRgb(0xB9773C);
    static readonly Color BOW_STRING = Color.FromRgb(0xF7EBCF);
    static readonly Color ARROW_HEAD = Color.FromRgb(0xC9D2DA);

    // By grid direction. The two western ones are the eastern ones in a mirror.
    static readonly View[] VIEWS =
    [
        new("back", 180, bowCant: 72),
        new("back-side", 122, bowCant: -12),
        new("front-side", 52, bowCant: 38),
        new("front", 0, bowCant: 38),
        new("front-side", 52, bowCant: 38, isMirrored: true),
        new("back-side", 122, bowCant: -12, isMirrored: true),
    ];

    readonly Lazy<Dictionary<string, string>> parts = new(() =>
        XElement.Parse(Assets.ReadText($"art/avatars/{name} Parts.svg") ?? "").Elements().Elements()
            .ToDictionary(part => (string)part.Attribute("id")!, part => part.ToString()));

    public string draw(AvatarPose pose, int dir, bool isInWater)
    {
        var view = VIEWS[dir - 1];
        var body = string.Concat(layers(pose, view).OrderBy(layer => layer.depth).Select(layer => layer.svg));
        return Invariant($"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="{VIEW_BOX}" stroke-linecap="round" stroke-linejoin="round">
            {(isInWater ? WATER_LINE : SHADOW)}
            <g {(isInWater ? "clip-path='url(#dry)'" : "")}>
            <g transform="translate(0 {-pose.lift:0.#}) scale({(view.isMirrored ? -1 : 1)} 1)">{body}</g>
            </g>
            </svg>
            """);
    }

    /// <summary>The pieces of the figure, each with its nearness to the viewer; the torso is at 0.</summary>
    IEnumerable<(float depth, string svg)> layers(AvatarPose pose, View view)
    {
        const float LEGS = -50;
        const float HEAD = 3;
        foreach (var side in (int[])[-1, 1])
        {
            var leg = widened(pose.leg(side));
            var arm = widened(pose.arm(side));
            yield return (LEGS + view.depth(leg.joint), drawLeg(leg, view));
            yield return (view.depth((arm.root + arm.end) / 2), drawArm(arm, view));
        }

        yield return (0, part($"torso-{view.name}", AvatarPose.HIP_HEIGHT));
        yield return (HEAD, part($"head-{view.name}", AvatarPose.HEAD_HEIGHT));
        if (pose.hasBow)
        {
            var grip = widened(pose.arm(1)).end;
            yield return (view.depth(grip), drawBow(grip, widened(pose.arm(-1)).end, view));
        }
    }

    AvatarPose.Limb widened(AvatarPose.Limb limb)
    {
        var scale = new Vector3(look.build, 1, 1);
        return new AvatarPose.Limb(limb.root * scale, limb.joint * scale, limb.end * scale);
    }

    string part(string id, float height) =>
        Invariant($"""<g transform="translate(0 {-height})">{parts.Value[id]}</g>""");

    string drawArm(AvatarPose.Limb arm, View view) =>
        dressed(arm, view, ARM_WIDTH * look.build, look.sleeves, look.sleeveLength)
        + solid(view.path(arm.end, arm.end + Vector3.UnitY / 2), look.skin, ARM_WIDTH + 1);

    string drawLeg(AvatarPose.Limb leg, View view)
    {
        var shin = Vector3.Normalize(leg.end - leg.joint);
        var toes = leg.end + shin + 7 * new Vector3(0, shin.Z, -shin.Y);
        return dressed(leg, view, LEG_WIDTH * look.build, look.trousers, look.trouserLength)
            + solid(view.path(leg.end + shin, toes), look.shoes, LEG_WIDTH);
    }

    string dressed(AvatarPose.Limb limb, View view, float width, Color cloth, float length)
    {
        var bare = solid(view.path(limb.root, limb.joint, limb.end), look.skin, width);
        var covered = length <= 0.5f
            ? view.path(limb.root, Vector3.Lerp(limb.root, limb.joint, length * 1.5f))
            : view.path(limb.root, limb.joint, Vector3.Lerp(limb.joint, limb.end, (length - 0.55f) * 1.8f));
        return length > 0 ? bare + solid(covered, cloth, width + 2) : bare;
    }

    static string drawBow(Vector3 grip, Vector3 nock, View view)
    {
        const float HALF_LENGTH = 33;
        var (lean, rise) = MathF.SinCos(float.DegreesToRadians(view.bowCant));
        var up = HALF_LENGTH * new Vector3(lean, rise, 0);
        var back = new Vector3(0, 0, -13);
        var stave = Enumerable.Range(-6, 13).Select(i => grip + up * i / 6 + back * i * i / 36).ToArray();
        var point = grip + Vector3.Normalize(grip - nock) * 15;
        return solid(view.path(stave), BOW_WOOD, 3.5f)
            + stroke(view.path(stave[0], nock, stave[^1]), BOW_STRING, 1.3f)
            + stroke(view.path(nock, point), BOW_WOOD * INK_TINT, 2.2f)
            + solid(view.path(Vector3.Lerp(grip, point, 0.8f), point), ARROW_HEAD, 2);
    }

    /// <summary>A thick stroke with an outline and a shaded side.</summary>
    static string solid(string path, Color color, float width) =>
        stroke(path, color * INK_TINT, width + 2 * OUTLINE)
        + stroke(path, color * SHADE_TINT, width)
        + $"""<g transform="translate(-1 -.5)">{stroke(path, color, width * 0.7f)}</g>""";

    static string stroke(string path, Color color, float width) => Invariant(
        $"""<path d="{path}" fill="none" stroke="#{Common.colorToHex(color)}" stroke-width="{width:0.#}"/>""");

    /// <summary>The figure turned by so many degrees from facing the viewer toward the right.</summary>
    /// <remarks>The bow leans by its cant, or it would be a bare line from the front and hidden from behind.</remarks>
    sealed record View(string name, float turn, float bowCant, bool isMirrored = false)
    {
        readonly Quaternion rotation = Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(turn), 0, 0);

        public float depth(Vector3 point) => Vector3.Transform(point, rotation).Z;

        public string path(params Vector3[] points) => "M" + string.Join('L', points
            .Select(point => Vector3.Transform(point, rotation))
            .Select(point => Invariant($"{point.X:0.#} {point.Z * SLANT - point.Y:0.#}")));
    }
}
