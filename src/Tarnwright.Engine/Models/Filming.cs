namespace Tarnwright.Engine;

/// <summary>Turns the meshes of a stage into lit, clipped, outlined triangles on a camera's film.</summary>
internal sealed class Filming
{
    // A band of outline has four corners, and gains at most one from each of three clipping planes.
    private const int MostCorners = 7;

    // An outline is sorted this many of its widths back, so that none shows where two parts merely join.
    private const float OutlineSetBack = 2.5f;

    private static readonly Vector4 OutlineShade = new(0.46f, 0.37f, 0.36f, 1);

    private readonly Lighting _lighting = new();
    private readonly List<Part> _meshes = [];
    private readonly Limit[] _clipping = new Limit[3];
    private readonly Limit[] _cutting = new Limit[3];
    private readonly Corner[] _polygon = new Corner[MostCorners];
    private readonly Corner[] _halfCut = new Corner[MostCorners];
    private Corner[] _surface = [];
    private Corner[] _hull = [];
    private bool[] _isFacing = [];
    private bool[] _isHullFacing = [];
    private Matrix4x4 _worldToView;
    private Lens _lens;
    private int _cuttingCount;

    public TriangleBatch Triangles { get; } = new();

    public void Film(Node stage, ModelCamera camera, Color ambient)
    {
        Frame(stage, camera, ambient);
        Develop();
    }

    /// <summary>
    /// Reads from the scene what the picture needs: where the meshes and lights are. The rest of the work, in
    /// <see cref="Develop"/>, touches nothing else that changes, and may be done on another thread meanwhile.
    /// </summary>
    public void Frame(Node stage, ModelCamera camera, Color ambient)
    {
        _worldToView = camera.WorldToView;
        _lens = camera.Lens;
        _clipping[0] = Limit.NoNearerThan(camera.NearClip);
        _clipping[1] = Limit.NoFartherThan(camera.FarClip);
        _lighting.Begin(ambient);
        _meshes.Clear();
        Gather(stage);
    }

    /// <summary>Turns the framed meshes into the triangles.</summary>
    public void Develop()
    {
        Triangles.Clear();
        Triangles.Bands.Light(_lighting);
        foreach (var part in _meshes)
            Film(part);

        _meshes.Clear();
    }

    private static Vector4 AsVector(Color color) => new(color.R, color.G, color.B, color.A);

    private void Gather(Node node)
    {
        if (!node.Active)
            return;

        foreach (var component in node.Components)
        {
            if (component is MeshRenderer { Enabled: true } renderer)
            {
                var material = renderer.Material;
                _meshes.Add(new Part(
                    renderer.Mesh, material, material.Tint, material.ClipY, renderer.Lift, renderer.OutlineLift,
                    node.WorldMatrix));
            }
            else if (component is Light { Enabled: true } light)
            {
                _lighting.Add(light, node.WorldMatrix * _worldToView);
            }
        }

        foreach (var child in node.Children)
            Gather(child);
    }

    private void Film(in Part part)
    {
        var (mesh, material, toWorld) = (part.Mesh, part.Material, part.ToWorld);
        var toView = toWorld * _worldToView;
        if (!Mesh.TryGetNormalMatrix(toView, out var normalsToView))
            return;

        PlaceCorners(mesh, material, part.Tint, toWorld, normalsToView);
        _clipping[2] = Limit.NoLowerThan(part.ClipY);
        FindCutting(mesh.Vertices.Length);
        var handedness = Math.Sign(toView.GetDeterminant());
        var unit = Vector3.TransformNormal(Vector3.UnitZ, toView).Length();
        var indices = mesh.Indices;
        var outlineSetBack = (material.Outline * OutlineSetBack - part.OutlineLift) * unit;
        if (_isFacing.Length < indices.Length / 3)
            (_isFacing, _isHullFacing) = (new bool[indices.Length / 3], new bool[indices.Length / 3]);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var triangle = indices.Slice(i, 3);
            _isFacing[i / 3] = Facing(_surface, triangle) * handedness < 0;
            if (_isFacing[i / 3])
            {
                Take(_surface, triangle);
                AddPolygon(material, material.Shading == Shading.Banded, -part.Lift * unit, corners: 3);
            }

            if (material.Outline <= 0)
                continue;

            // Where the hull turns away before the surface does, it shows past the surface's rim.
            _isHullFacing[i / 3] = Facing(_hull, triangle) * handedness <= 0;
            if (_isFacing[i / 3] && !_isHullFacing[i / 3])
            {
                Take(_hull, triangle);
                AddPolygon(material, inBands: false, outlineSetBack, corners: 3);
            }
        }

        if (material.Outline > 0)
            AddOutline(mesh, material, outlineSetBack);
    }

    /// <summary>
    /// Draws of the outline's hull only what can show past the surface: a band from each edge where the surface or
    /// the hull turns away from the camera, out to where the hull has pushed that edge. An open edge counts where its
    /// side is turned away, as a leaf's back shows past its front.
    /// </summary>
    private void AddOutline(Mesh mesh, Material material, float setBack)
    {
        foreach (var (from, to, triangle, other) in mesh.Edges.All)
        {
            var isRim = other == MeshEdges.None ? !_isFacing[triangle] : _isFacing[triangle] != _isFacing[other];
            var isHullRim = other == MeshEdges.None
                ? !_isHullFacing[triangle]
                : _isHullFacing[triangle] != _isHullFacing[other];
            if (!isRim && !isHullRim)
                continue;

            // Sorted as the farther of the two parts of the hull beside it.
            var depth = HullDepth(mesh, triangle);
            if (other != MeshEdges.None)
                depth = Math.Max(depth, HullDepth(mesh, other));
            _polygon[0] = _hull[from] with { Position = _surface[from].Position };
            _polygon[1] = _hull[to] with { Position = _surface[to].Position };
            _polygon[2] = _hull[to];
            _polygon[3] = _hull[from];
            Triangles.Add(Clipped(4), isBanded: false, _lens, material.Order, depth + setBack);
        }
    }

    /// <summary>Works out each vertex once for the surface, and once pushed out for the outline.</summary>
    private void PlaceCorners(Mesh mesh, Material material, Color tint, Matrix4x4 toWorld, Matrix4x4 normalsToView)
    {
        var vertices = mesh.Vertices;
        if (_surface.Length < vertices.Length)
            (_surface, _hull) = (new Corner[vertices.Length], new Corner[vertices.Length]);

        var toView = toWorld * _worldToView;
        var outlineShade = OutlineShade * (material.Shading == Shading.Unlit ? Vector4.One : _lighting.InBand(1));
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = vertices[i];
            var normal = Mesh.Unit(Vector3.TransformNormal(vertex.Normal, normalsToView));
            var color = AsVector(vertex.Color * tint);
            _surface[i] = new Corner(
                Vector3.Transform(vertex.Position, toView),
                material.Shading == Shading.Smooth ? color * _lighting.Falling(normal) : color,
                Vector3.Transform(vertex.Position, toWorld).Y,
                _lighting.Sunward(normal));
            _hull[i] = _surface[i] with
            {
                Position = Vector3.Transform(vertex.Position + vertex.Normal * material.Outline, toView),
                Color = color * outlineShade,
            };
        }
    }

    /// <summary>Keeps the clipping planes that some corner of the mesh is beyond: no triangle can cross the others.</summary>
    private void FindCutting(int corners)
    {
        _cuttingCount = 0;
        foreach (var limit in _clipping)
        {
            if (Crosses(_surface.AsSpan(0, corners), limit) || Crosses(_hull.AsSpan(0, corners), limit))
                _cutting[_cuttingCount++] = limit;
        }
    }

    /// <summary>Which way a triangle faces: below zero, to the camera.</summary>
    private float Facing(Corner[] corners, ReadOnlySpan<int> triangle)
    {
        var first = corners[triangle[0]].Position;
        var normal = Mesh.AreaNormal(first, corners[triangle[1]].Position, corners[triangle[2]].Position);
        return _lens.Turn(first, normal);
    }

    /// <summary>Makes a triangle the polygon in hand.</summary>
    private void Take(Corner[] corners, ReadOnlySpan<int> triangle) =>
        (_polygon[0], _polygon[1], _polygon[2]) = (corners[triangle[0]], corners[triangle[1]], corners[triangle[2]]);

    /// <summary>How far the hull's triangle reaches: a band is sorted no nearer than the hull it stands for.</summary>
    private float HullDepth(Mesh mesh, int triangle)
    {
        var corners = mesh.Indices.Slice(3 * triangle, 3);
        float a = _hull[corners[0]].Position.Z, b = _hull[corners[1]].Position.Z, c = _hull[corners[2]].Position.Z;
        return Math.Max(a, Math.Max(b, c));
    }

    private void AddPolygon(Material material, bool inBands, float setBack, int corners)
    {
        var depth = 0f;
        foreach (var corner in _polygon.AsSpan(0, corners))
            depth += corner.Position.Z / corners;
        Triangles.Add(Clipped(corners), inBands, _lens, material.Order, depth + setBack);
    }

    private ReadOnlySpan<Corner> Clipped(int count)
    {
        foreach (var limit in _cutting.AsSpan(0, _cuttingCount))
        {
            if (Crosses(_polygon.AsSpan(0, count), limit))
            {
                count = Corner.Cut(_polygon.AsSpan(0, count), _halfCut, limit);
                Array.Copy(_halfCut, _polygon, count);
            }
        }

        return _polygon.AsSpan(0, count);
    }

    private static bool Crosses(ReadOnlySpan<Corner> polygon, Limit limit)
    {
        foreach (ref readonly var corner in polygon)
        {
            if (limit.MarginOf(corner) < 0)
                return true;
        }

        return false;
    }

    /// <summary>
    /// A mesh as it was framed, with what of its material may change, so that the renderer and the material may change
    /// while the picture is developed.
    /// </summary>
    private readonly record struct Part(
        Mesh Mesh, Material Material, Color Tint, float ClipY, float Lift, float OutlineLift, Matrix4x4 ToWorld);
}
