using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>
/// The light of each band, laid out along a strip by how squarely a point faces the sun, for the card to look up at
/// every pixel of a banded triangle; so a band's edge runs through a triangle without cutting it. Its first texel is
/// white, for triangles whose light is in their corners' colours already.
/// </summary>
internal sealed class BandStrip
{
    // Texels for the whole range of facing, from -1 to 1: the edges of the bands fall on a texel's edge to 1/400th.
    private const int Steps = 800;
    private const int Width = Steps + 1;
    private const int Channels = 4;

    private static readonly SKSamplingOptions Nearest = new(SKFilterMode.Nearest);

    private readonly Half[] _texels = new Half[Width * Channels];
    private readonly Vector4[] _lights = new Vector4[Lighting.Bands.Length];

    /// <summary>Where a corner that is lit in its colour already looks the strip up.</summary>
    public static SKPoint Unbanded { get; } = new(0.5f, 0.5f);

    /// <summary>What a triangle drawn with <see cref="SKBlendMode.Modulate"/> takes its light from.</summary>
    public SKShader? Shader { get; private set; }

    /// <summary>Where a corner facing the sun so squarely looks the strip up.</summary>
    public static SKPoint At(float sunward) => new(1 + (Math.Clamp(sunward, -1, 1) + 1) / 2 * Steps, 0.5f);

    /// <summary>
    /// Lays out each band's light, kept in half floats so that one brighter than white still brightens a colour up to
    /// white. Nothing is made anew while the light stays the same.
    /// </summary>
    public void Light(Lighting lighting)
    {
        var isSame = Shader is not null;
        for (var band = 0; band < _lights.Length; band++)
        {
            var light = lighting.InBand(band);
            isSame &= _lights[band] == light;
            _lights[band] = light;
        }

        if (isSame)
            return;

        Put(0, Vector4.One);
        for (var texel = 1; texel < Width; texel++)
            Put(texel, _lights[BandAt(((texel - 0.5f) / Steps * 2) - 1)]);

        var info = new SKImageInfo(Width, 1, SKColorType.RgbaF16, SKAlphaType.Premul);
        using var strip = SKImage.FromPixelCopy(info, MemoryMarshal.AsBytes(_texels.AsSpan()), Width * Channels * 2);
        Shader?.Dispose();
        Shader = strip.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Nearest);
    }

    private static int BandAt(float sunward)
    {
        var bands = Lighting.Bands;
        for (var band = 0; band < bands.Length - 1; band++)
        {
            if (sunward < bands[band].To)
                return band;
        }

        return bands.Length - 1;
    }

    private void Put(int texel, Vector4 light)
    {
        for (var channel = 0; channel < Channels; channel++)
            _texels[texel * Channels + channel] = (Half)(channel == Channels - 1 ? 1 : light[channel]);
    }
}
