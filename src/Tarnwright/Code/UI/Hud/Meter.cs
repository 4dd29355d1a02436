namespace Tarnwright;

/// <summary>A bar from 0 to 100 with a name that flashes red when things are at their worst.</summary>
public sealed class Meter : Component
{
    const float ALARM_PULSE_SPEED = 5;

    public required Label label { get; init; }
    public required Image bar { get; init; }

    public void show(int value, bool isAlarming)
    {
        bar.Fill = (float)value / PlayerCharacter.FULL_METER;
        float redness = isAlarming ? Common.pulsateBetween(0, 1, ALARM_PULSE_SPEED) : 0;
        label.Color = Color.Lerp(Color.White, Color.Red, redness);
    }
}
