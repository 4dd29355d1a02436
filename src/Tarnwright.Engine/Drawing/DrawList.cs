/*
 * Walks a branch of the scene, lists its enabled graphics with all that they inherit, and paints
 * them. Collect comes first: it empties the list and refills it through Visit, which hands a
 * Placement down the tree. SortByDepth then reorders the same entries in place, and Draw paints
 * whatever slice it is given, placing the painter afresh for each graphic.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Tarnwright.Engine;

/// <summary>The visible graphics of a branch of the scene, each with its place on the screen.</summary>
internal sealed class DrawList
{
    private readonly List<Entry> _entries = [];
    private readonly List<(int Layer, float Nearness, int Index)> _keys = [];

    /// <summary>
    /// A view of the list's own storage, so sorting it sorts the list; take it again after each
    /// Collect.
    /// </summary>
    public Span<Entry> Entries => CollectionsMarshal.AsSpan(_entries);

    /// <summary>Lists what shows of the branch within the screen area, in tree order.</summary>
    public void Collect(Node root, Matrix3x2 parentToScreen, Rect screen)
    {
        _entries.Clear();
        Visit(root, new Placement(parentToScreen, 0, 1, 0, screen, null, true));
    }

    /// <summary>Orders by layer, then from far to near, then as the tree has them.</summary>
    public void SortByDepth()
    {
        _keys.Clear();
        // The index settles ties, as the sort is not stable: in layer 0, depths 5, 2, 5 give (0,
        // -5, 0), (0, -2, 1), (0, -5, 2), so the far two keep tree order and the near one comes
        // last.
        foreach (ref var entry in Entries)
            _keys.Add((entry.Graphic.Layer, -entry.Placement.Depth, _keys.Count));
        CollectionsMarshal.AsSpan(_keys).Sort(Entries);
    }

    public static void Draw(ReadOnlySpan<Entry> entries, Painter painter)
    {
        var unclipped = painter.Canvas.Save();
        Clip? clip = null;
        foreach (ref readonly var entry in entries)
        {
            var placement = entry.Placement;
            if (placement.Alpha * entry.Graphic.Alpha <= 0)
                continue;
            if (placement.Clip != clip)
            {
                // A Skia clip can only be narrowed, so the old one is undone before another is
                // set.
                painter.Canvas.RestoreToCount(unclipped);
                painter.Canvas.Save();
                if ((clip = placement.Clip) is not null)
                    ClipTo(painter, placement.Window, clip.CornerRadius * clip.Node.WorldMatrix.M11);
            }
            painter.Place(placement.ToScreen, placement.Alpha, placement.Light);
            Log.Guard((entry.Graphic, painter), static job => job.Graphic.Draw(job.painter));
        }
        painter.Canvas.RestoreToCount(unclipped);
    }

    private static void ClipTo(Painter painter, Rect window, float cornerRadius)
    {
        // The window is already in screen pixels, so the last graphic's matrix must not apply to
        // it.
        painter.Place(Matrix3x2.Identity, 1);
        using var shape = new SKRoundRect(Painter.ToSkia(window), cornerRadius);
        painter.Canvas.ClipRoundRect(shape, antialias: cornerRadius > 0);
    }

    /// <summary>
    /// The placement is a copy: changes made here reach the node's children but not its siblings.
    /// </summary>
    private void Visit(Node node, Placement placement)
    {
        placement.ToScreen = node.FlatMatrix * placement.ToScreen;
        placement.Depth += node.Position.Z;
        if (placement.Clip is not null && IsScrolledAway(node, placement))
            return;
        // Applied before any graphic is listed, so that a Group or Clip also governs its own node,
        // whatever the order of components.
        foreach (var component in node.Components)
        {
            if (component.Enabled)
                Apply(component, ref placement);
        }
        foreach (var component in node.Components)
        {
            // Null bounds give null, which is not false, so such a graphic is listed.
            if (component is Graphic { Enabled: true } graphic
                && graphic.Bounds?.Transformed(placement.ToScreen).Overlaps(placement.Window) != false)
            {
                _entries.Add(new Entry(graphic, placement));
            }
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active && !child.IsScreenRoot)
                Visit(child, placement);
        }
    }

    private static void Apply(Component component, ref Placement placement)
    {
        if (component is Group group)
        {
            // Alphas multiply, so 0.5 within 0.5 gives 0.25; light adds up, and is held at -1 and
            // 1.
            placement.Alpha *= group.Alpha;
            placement.Light = Math.Clamp(placement.Light + group.Light, -1, 1);
            placement.TakesPointer &= group.BlocksPointer;
        }
        else if (component is Clip clip)
        {
            placement.Window = placement.Window.Intersect(clip.Node.Rect.Transformed(placement.ToScreen));
            placement.Clip = clip;
        }
        else if (component is NewPressesOnly { IgnoresPress: true })
        {
            placement.TakesPointer = false;
        }
    }

    /// <summary>Whether a row of a long list is so far outside its window that none of its parts can show.</summary>
    private static bool IsScrolledAway(Node node, in Placement placement)
    {
        var box = node.Rect.Transformed(placement.ToScreen);
        // A node without height says nothing of its children's extent, so it is not skipped. Parts
        // that reach past the grown box would vanish with their row.
        return box.Height > 0 && !box.Grown(box.Height).Overlaps(placement.Window);
    }

    public readonly record struct Entry(Graphic Graphic, Placement Placement);

    /// <summary>What a node inherits from its ancestors.</summary>
    public record struct Placement(
        Matrix3x2 ToScreen, float Depth, float Alpha, float Light, Rect Window, Clip? Clip, bool TakesPointer);
}
