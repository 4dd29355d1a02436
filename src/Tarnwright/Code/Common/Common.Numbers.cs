namespace Tarnwright;

/// <summary>Stateless helpers shared by the whole game.</summary>
public static partial class Common
{
    const float RADIANS_PER_DEGREE = 0.017453292f;

    /// <summary>A whole number from min to max, both included.</summary>
    public static int random(int min, int max) => min == max ? min : Chance.Int(min - 1, max) + 1;

    public static float random(float min, float max) => Chance.Float(min, max);

    /// <summary>An index chosen in proportion to its weight, or -1 when the weights sum to 0.</summary>
    public static int getWeightedRandomIndex(IReadOnlyList<int> weights)
    {
        int remaining = random(1, Math.Max(1, weights.Sum()));
        for (int i = 0; i < weights.Count; i++)
        {
            remaining -= weights[i];
            if (remaining <= 0)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>A value from 0 to 1 that keeps closer to 0.5 the steeper the curve is.</summary>
    public static float getRandomBellCurveValue(int curveSteepness)
    {
        if (curveSteepness <= 0)
        {
            Log.Warning("getRandomBellCurveValue requires a curveSteepness argument greater than 0.");
            return 0.5f;
        }
        float sum = 0;
        for (int i = 0; i < curveSteepness; i++)
        {
            sum += random(0f, 1f);
        }
        return sum / curveSteepness;
    }

    /// <summary>Halves go to the even neighbour.</summary>
    public static float round(float val, int decimalPlaces = 0)
    {
        float power = MathF.Pow(10, decimalPlaces);
        return MathF.Round(val * power, MidpointRounding.ToEven) / power;
    }

    /// <summary>Halves go up.</summary>
    public static int roundToInt(float val) => (int)MathF.Floor(val + 0.5f);

    public static long roundToLong(double doubleVal) => (long)(doubleVal + 0.5);

    /// <summary>Where a value lies between min and max, from 0 to 1.</summary>
    public static float normalizedValue(float min, float max, float value) =>
        max > min ? Math.Clamp((value - min) / (max - min), 0, 1) : value > min ? 1 : 0;

    public static int sign(int value) => Math.Sign(value);

    public static int sign(float value) => value > 0 ? 1 : value < 0 ? -1 : 0;

    /// <summary>Equal to within a millionth of the larger magnitude.</summary>
    public static bool approximately(float a, float b) =>
        Math.Abs(a - b) < Math.Max(1e-6f * Math.Max(Math.Abs(a), Math.Abs(b)), 8 * float.Epsilon);

    /// <summary>A value that swings between min and max over time; the offset shifts it by 0 to 1 turn.</summary>
    public static float pulsateBetween(float min, float max, float speed, float offset = 0)
    {
        float wave = FastTrig.sin(Math.Clamp(offset, 0, 1) * MathF.Tau + Time.Elapsed * speed);
        return min + (max - min) * (wave + 1) / 2;
    }

    public static float distance(Vector2 a, Vector2 b) => distance(a.X, a.Y, b.X, b.Y);

    /// <summary>The distance in the plane; depth does not count.</summary>
    public static float distance(Vector3 a, Vector3 b) => distance(a.X, a.Y, b.X, b.Y);

    public static float distance(float x1, float y1, float x2, float y2) => MathF.Sqrt(sqrDistance(x1, y1, x2, y2));

    public static float sqrDistance(float x1, float y1, float x2, float y2) =>
        (x2 - x1) * (x2 - x1) + (y2 - y1) * (y2 - y1);

    public static float angleFromPoint(Vector2int a, Vector2int b) => angleFromPoint(a.x, a.y, b.x, b.y);

    public static float angleFromPoint(Vector2 a, Vector2 b) => angleFromPoint(a.X, a.Y, b.X, b.Y);

    public static float angleFromPoint(Vector3 a, Vector3 b) => angleFromPoint(a.X, a.Y, b.X, b.Y);

    /// <summary>The direction from A to B in degrees, -180 to 180: 0 along +x, 90 along +y.</summary>
    public static float angleFromPoint(float pointAx, float pointAy, float pointBx, float pointBy) =>
        MathF.Atan2(pointBy - pointAy, pointBx - pointAx) / RADIANS_PER_DEGREE;
}
