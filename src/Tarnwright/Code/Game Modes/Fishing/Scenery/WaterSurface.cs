namespace Tarnwright;

/// <summary>
/// The moving surface of the sea, from the horizon at the top of its rectangle to the shore at the bottom: swells that
/// roll in, and wavelets that come and go. On level water a thing's size is its distance below the horizon.
/// </summary>
public sealed class WaterSurface : Graphic
{
    const int SWELL_COUNT = 7;
    const float SWELL_SECONDS = 34;
    const int WAVELET_COUNT = 130;
    const float WAVELET_SECONDS = 4.5f;
    const float WAVELET_DRIFT = 46;
    const float STORM_HASTE = 1.6f;
    const int SCATTER_STEPS = 1024;

    float seconds;

    public required Sprite? swell { get; init; }
    public required Sprite? wavelet { get; init; }

    static float stormLevel => InGame.instance.storm.level;

    protected override void OnFrame() => seconds += Time.Delta * (1 + STORM_HASTE * stormLevel);

    protected override void Draw(Painter painter)
    {
        if (swell == null || wavelet == null)
        {
            return;
        }
        for (int i = 0; i < SWELL_COUNT; i++)
        {
            drawSwell(painter, swell, i);
        }
        for (int i = 0; i < WAVELET_COUNT; i++)
        {
            drawWavelet(painter, wavelet, i);
        }
    }

    /// <summary>A fraction that seems random, and is the same each time it is asked for.</summary>
    static float scatter(int index, int round, int salt) =>
        WorldArt.lookAt(new Vector2int(index, round), SCATTER_STEPS, salt) / (float)SCATTER_STEPS;

    float heightAt(float nearness) => Node.Rect.Max.Y - nearness * Node.Rect.Height;

    void drawSwell(Painter painter, Sprite sprite, int index)
    {
        float life = (seconds / SWELL_SECONDS + index / (float)SWELL_COUNT) % 1;
        float nearness = 0.03f + life * life;
        Vector2 size = sprite.Bounds.Size * new Vector2(0.3f + nearness, 0.1f + nearness * (1 + stormLevel / 2));
        Color color = Color.WithAlpha(Math.Min(1, 5 * Math.Min(life, 1 - life)));
        float shift = scatter(index, 0, 0) + 0.04f * MathF.Sin(seconds * 0.7f + index * 2);
        int tilesEachSide = (int)MathF.Ceiling(Node.Rect.Width / 2 / size.X);
        for (int tile = -tilesEachSide - 1; tile <= tilesEachSide; tile++)
        {
            var corner = new Vector2((tile + shift) * size.X, heightAt(nearness) - size.Y);
            painter.DrawSprite(sprite, new Rect(corner, size), color);
        }
    }

    void drawWavelet(Painter painter, Sprite sprite, int index)
    {
        float age = seconds / WAVELET_SECONDS + index / (float)WAVELET_COUNT;
        int round = (int)age;
        float life = age - round, rise = MathF.Sin(life * MathF.PI);
        float nearness = 0.015f + MathF.Pow(scatter(index, round, 1), 2);
        float scale = 0.2f + nearness * 1.1f;
        var center = new Vector2(
            (scatter(index, round, 2) - 0.5f) * Node.Rect.Width - WAVELET_DRIFT * life * scale,
            heightAt(nearness) + rise * 6 * scale);
        Vector2 size = sprite.Bounds.Size * scale * new Vector2(0.7f + 0.3f * life, 0.4f + rise * (0.6f + stormLevel));
        Color color = Color.WithAlpha(rise * float.Lerp(0.9f, 0.45f, nearness));
        painter.DrawSprite(sprite, Rect.Around(center, size), color);
    }
}
