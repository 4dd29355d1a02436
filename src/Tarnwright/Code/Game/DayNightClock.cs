namespace Tarnwright;

/// <summary>The dial of sun and moon, which turns once a day and stands upright at noon.</summary>
public sealed class DayNightClock : Component
{
    const int NOON = 300;
    const float FULL_TURN = 360;

    public void setClockRotation(int timeOfDay)
    {
        int sinceNoon = (timeOfDay - NOON + InGame.TIME_UNITS_PER_DAY) % InGame.TIME_UNITS_PER_DAY;
        Node.Turned((float)sinceNoon / InGame.TIME_UNITS_PER_DAY * FULL_TURN);
    }
}
