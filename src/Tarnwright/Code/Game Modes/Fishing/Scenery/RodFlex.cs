namespace Tarnwright;

/// <summary>Bends the rod, joint by joint, as its line goes tight.</summary>
public sealed class RodFlex : Component
{
    const float SLACK_DEGREES = 1.5f;
    const float TIGHT_DEGREES = 4.2f;
    const float TREMBLE_DEGREES = 0.5f;

    /// <summary>From the grip to the tip.</summary>
    public required IReadOnlyList<Node> joints { get; init; }

    public required FishingLine line { get; init; }

    protected override void OnLateFrame()
    {
        float strain = 1 - line.sagAmplitude / FishingMode.LINE_SAG_AMPLITUDE;
        float tremble = Common.pulsateBetween(-TREMBLE_DEGREES, TREMBLE_DEGREES, speed: 17);
        float bend = float.Lerp(SLACK_DEGREES, TIGHT_DEGREES + tremble, strain);
        for (int i = 1; i < joints.Count; i++)
        {
            // The thin end gives most, and it leans toward the bobber.
            float give = bend * (0.3f + i / (float)joints.Count);
            joints[i].Rotation = new Vector3(give, -give * 0.6f, 0);
        }
    }
}
