/*
 * Looks sines up in a table of the first quarter turn and derives the other quarters by mirroring
 * and negating. init must run before the first sine, since an empty table has nothing to index.
 */
namespace Tarnwright;

/// <summary>Sines from a quarter-wave table, for the many things that pulse every frame.</summary>
public static class FastTrig
{
    const int QUARTER_RESOLUTION = 800;
    const int FULL_RESOLUTION = 3200;
    const float UNDER_TWO_PI = 0.0019634955f;
    const float OVER_TWO_PI = 509.2958f;
    const float HALF_PI = 1.5707964f;

    static float[] table = [];

    public static bool isInitialized => table.Length > 0;

    public static void init()
    {
        if (!isInitialized)
        {
            table = [.. Enumerable.Range(0, QUARTER_RESOLUTION).Select(step => MathF.Sin(step * UNDER_TWO_PI))];
        }
    }

    public static float sin(float radians)
    {
        // The remainder keeps the sign of the angle, and going through long leaves room for large
        // angles.
        int step = (int)((long)(radians * OVER_TWO_PI) % FULL_RESOLUTION);
        (int quadrant, int index) = Math.DivRem(Math.Abs(step), QUARTER_RESOLUTION);
        // Odd quadrants run backwards: step 900 is quadrant 1, index 100, and reads entry 699.
        float magnitude = table[quadrant % 2 == 0 ? index : QUARTER_RESOLUTION - 1 - index];
        // Step 2500 lies in the second half turn and is negative; a negative step flips the sign
        // once more.
        return (quadrant < 2) == (step >= 0) ? magnitude : -magnitude;
    }

    public static float cos(float radians) => sin(radians + HALF_PI);

    public static float tan(float radians) => sin(radians) / cos(radians);
}
