namespace Tarnwright.Engine;

/// <summary>The light on a stage for one frame, in the camera's space. Bands follow the first light.</summary>
internal sealed class Lighting
{
    private readonly List<(Vector3 Toward, Vector4 Color)> _lights = [];
    private Vector4 _ambient;

    /// <summary>From the darkest to the brightest: where each band begins and ends, and its share of the sun.</summary>
    public static (float From, float To, float Sun)[] Bands { get; } =
        [(-2, 0.18f, 0.12f), (0.18f, 0.86f, 0.82f), (0.86f, 2, 1.08f)];

    public void Begin(Color ambient)
    {
        _lights.Clear();
        _ambient = new Vector4(ambient.R, ambient.G, ambient.B, 1);
    }

    public void Add(Light light, Matrix4x4 lightToView) => _lights.Add((
        Mesh.Unit(Vector3.TransformNormal(-Vector3.UnitZ, lightToView)),
        new Vector4(light.Color.R, light.Color.G, light.Color.B, 0) * light.Intensity));

    public float Sunward(Vector3 normal) => _lights.Count > 0 ? Vector3.Dot(normal, _lights[0].Toward) : 0;

    public Vector4 InBand(int band) => _lights.Count > 0 ? _ambient + _lights[0].Color * Bands[band].Sun : _ambient;

    public Vector4 Falling(Vector3 normal)
    {
        var sum = _ambient;
        foreach (var (toward, color) in _lights)
            sum += color * Math.Max(0, Vector3.Dot(normal, toward));

        return sum;
    }
}
