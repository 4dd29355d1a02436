namespace Tarnwright;

// Where the arrow, its bracket and the box go. The arrow comes at the control from a side where none of the
// control's neighbours lie, and the box takes the nearest place that covers neither of them nor the display's panels.
public sealed partial class TutorialHighlight
{
    public const float BRACKET_THICKNESS = 16;

    // From the arrow's tip to its tail at the far end of its bob, and half its width.
    const float ARROW_LENGTH = 140;
    const float ARROW_HALF_WIDTH = 50;
    const float BRACKET_GAP = 8;

    const float SCREEN_MARGIN = 40;

    // The box's badge and its button stand out of its frame by about this much.
    const float BOX_CLEARANCE = 36;
    const float WIDEST_BOX = 1080;
    const float NARROWEST_BOX = 720;
    const float BOX_WIDTH_STEP = 60;
    const float BOX_STEP = 12;

    // What the box pays, per unit, for each way of sitting less well: moving away from its best place costs 1.
    const float NARROWING_COST = 2;
    const float CASTAWAY_COST = 0.01f;
    const float SURROUNDINGS_COST = 0.002f;
    const float COVERING_COST = 1000;

    // An arrow partly off the screen is worse than one over the edge of a neighbour.
    const float OFF_SCREEN_COST = 10;

    // With nothing to point at, the box sits low enough to leave the castaway in view.
    const float PLAIN_BOX_TOP = -70;

    // Where the castaway stands, for the camera follows her.
    static readonly Rect castaway = new(-90, PLAIN_BOX_TOP, 180, 250);

    readonly Dictionary<float, float> boxHeights = [];
    int placedFor;
    string measuredText = "";

    void arrange()
    {
        Rect screen = Node.Rect;
        area = uiObj?.ScreenArea is { } pixels ? toLocal(pixels) : null;
        arrow.Active = area != null;
        bracket.Active = false;
        bool isWorldInView = Tutorial.isMainUIInView();
        List<(Node panel, Rect area)> panels = isWorldInView ? [.. panelAreas()] : [];
        var covered = new List<Rect>(panels.Select(panel => panel.area));
        var spared = new List<(Rect area, float cost)>();
        if (isWorldInView)
        {
            spared.Add((castaway, CASTAWAY_COST));
        }
        // The box's edge nearest the control goes at the point, and the box lies that way from it.
        (Vector2 point, Vector2 towardBox) best = (new Vector2(0, PLAIN_BOX_TOP), -Vector2.UnitY);
        if (area is { } control && original != null)
        {
            List<(Rect area, bool isSibling)> neighbours =
            [
                .. neighbourAreas(original),
                .. panels.Where(panel => !original.IsWithin(panel.panel)).Select(panel => (panel.area, false)),
            ];
            (Vector2 pointing, Rect arrowArea) = aim(control, screen, neighbours);
            // The box may lie over the control's wider surroundings, but not over the controls beside it.
            covered.AddRange(neighbours.Where(other => other.isSibling).Select(other => other.area));
            spared.AddRange(neighbours.Where(other => !other.isSibling).Select(other => (other.area, SURROUNDINGS_COST)));
            covered.Add(control);
            covered.Add(arrowArea);
            if (bracket.Active)
            {
                covered.Add(Rect.Around(bracket.XY, bracket.Size));
            }
            best = whereBoxBelongs(control, pointing, arrowArea, screen);
        }
        placeBox(screen, covered, spared, best.point, best.towardBox);
    }

    /// <summary>
    /// Toward the middle of the screen, up or down, unless a neighbour lies there; then across toward the middle, across
    /// from outside, and last from outside up or down.
    /// </summary>
    (Vector2 pointing, Rect arrowArea) aim(Rect control, Rect screen, List<(Rect area, bool isSibling)> neighbours)
    {
        Vector2 vertical = control.Center.Y < 0 ? -Vector2.UnitY : Vector2.UnitY;
        Vector2 across = control.Center.X < 0 ? -Vector2.UnitX : Vector2.UnitX;
        // Two things side by side make a row, which the arrow must not seem to point into one of; a button is one thing.
        bool isRow = control.Width > control.Height
            && original!.Children.Count(child => child.Active) > 1
            && original.Find<Button>() == null;
        (Vector2 pointing, Rect arrowArea, float cost) chosen = (vertical, default, float.MaxValue);
        foreach (Vector2 pointing in (ReadOnlySpan<Vector2>)[vertical, across, -across, -vertical])
        {
            Rect arrowArea = arrowAt(tipAt(control, pointing, isRow && pointing.X == 0), pointing);
            float cost = neighbours.Sum(other => overlap(arrowArea, other.area))
                + (arrowArea.Width * arrowArea.Height - overlap(arrowArea, screen)) * OFF_SCREEN_COST;
            if (cost < chosen.cost)
            {
                chosen = (pointing, arrowArea, cost);
            }
        }
        Vector2 way = chosen.pointing;
        bool hasBracket = isRow && way.X == 0;
        arrow.Turned(way.Y > 0 ? 0 : way.Y < 0 ? 180 : way.X < 0 ? 90 : -90).XY = tipAt(control, way, hasBracket);
        if (hasBracket)
        {
            bracket.Active = true;
            bracket.Size = new Vector2(control.Width, BRACKET_THICKNESS);
            bracket.Turned(way.Y > 0 ? 0 : 180).XY =
                control.Center - way * (control.Height / 2 + BRACKET_GAP + BRACKET_THICKNESS / 2);
        }
        return (way, chosen.arrowArea);
    }

    static Vector2 tipAt(Rect control, Vector2 pointing, bool hasBracket)
    {
        float reach = hasBracket ? BRACKET_GAP + BRACKET_THICKNESS : 0;
        return control.Center - pointing * (control.Size / 2 + new Vector2(reach));
    }

    static Rect arrowAt(Vector2 tip, Vector2 pointing)
    {
        Vector2 tail = tip - pointing * ARROW_LENGTH;
        Vector2 side = new Vector2(Math.Abs(pointing.Y), Math.Abs(pointing.X)) * ARROW_HALF_WIDTH;
        return Rect.Between(Vector2.Min(tip, tail) - side, Vector2.Max(tip, tail) + side);
    }

    /// <summary>
    /// Beyond the arrow's tail, or level with a control pointed at from the side. In a list the box goes to the far end of
    /// the screen instead, so that the rows beside the highlighted one stay in view.
    /// </summary>
    (Vector2 point, Vector2 towardBox) whereBoxBelongs(
        Rect control, Vector2 pointing, Rect arrowArea, Rect screen)
    {
        float farEdge = screen.Max.Y - SCREEN_MARGIN - BOX_CLEARANCE;
        if (control.Center.Y != 0 && originalIsInList)
        {
            float side = Math.Sign(control.Center.Y);
            return (new Vector2(0, -side * farEdge), new Vector2(0, side));
        }
        if (pointing.X != 0)
        {
            return (new Vector2(0, control.Center.Y), Vector2.Zero);
        }
        return (new Vector2(0, pointing.Y > 0 ? arrowArea.Min.Y : arrowArea.Max.Y), -pointing);
    }

    void placeBox(Rect screen, List<Rect> covered, List<(Rect area, float cost)> spared, Vector2 point, Vector2 towardBox)
    {
        // The search is dear, and what it searches over stays still while a tip is read.
        var inputs = new HashCode();
        inputs.Add((screen, point, towardBox, label.Text));
        foreach (Rect other in covered)
        {
            inputs.Add(other);
        }
        foreach ((Rect area, float cost) other in spared)
        {
            inputs.Add(other);
        }
        int placing = inputs.ToHashCode();
        if (placing == placedFor)
        {
            return;
        }
        placedFor = placing;
        Rect room = screen.Grown(-SCREEN_MARGIN);
        (float width, Vector2 centre, float cost) best = (WIDEST_BOX, box.XY, float.MaxValue);
        for (float width = WIDEST_BOX; width >= NARROWEST_BOX; width -= BOX_WIDTH_STEP)
        {
            Vector2 size = new(width, boxHeight(width));
            Vector2 ideal = point + towardBox * (size.Y / 2 + BOX_CLEARANCE);
            Vector2 lowest = room.Min + size / 2, highest = Vector2.Max(lowest, room.Max - size / 2);
            if (room.Width < width)
            {
                continue;
            }
            List<float> xs = [Math.Clamp(ideal.X, lowest.X, highest.X)];
            foreach (Rect other in covered)
            {
                xs.Add(Math.Clamp(other.Max.X + BOX_CLEARANCE + width / 2, lowest.X, highest.X));
                xs.Add(Math.Clamp(other.Min.X - BOX_CLEARANCE - width / 2, lowest.X, highest.X));
            }
            for (float y = lowest.Y; y <= highest.Y + BOX_STEP; y += BOX_STEP)
            {
                foreach (float x in xs)
                {
                    Vector2 centre = new(x, Math.Min(y, highest.Y));
                    Rect frame = Rect.Around(centre, size).Grown(BOX_CLEARANCE);
                    float cost = covered.Sum(other => overlap(frame, other)) * COVERING_COST
                        + spared.Sum(other => overlap(frame, other.area) * other.cost)
                        + Vector2.Distance(centre, ideal)
                        + (WIDEST_BOX - width) * NARROWING_COST;
                    if (cost < best.cost)
                    {
                        best = (width, centre, cost);
                    }
                }
            }
        }
        box.Size = box.Size with { X = best.width };
        box.Get<Layout>().Arrange();
        box.XY = best.centre;
    }

    float boxHeight(float width)
    {
        if (label.Text != measuredText)
        {
            boxHeights.Clear();
            measuredText = label.Text;
        }
        if (!boxHeights.TryGetValue(width, out float height))
        {
            box.Size = box.Size with { X = width };
            box.Get<Layout>().Arrange();
            boxHeights[width] = height = box.Size.Y;
        }
        return height;
    }

    bool originalIsInList => original?.FindAbove<ScrollView>() != null;

    /// <summary>What lies beside the control: its siblings, and those of its parent.</summary>
    IEnumerable<(Rect area, bool isSibling)> neighbourAreas(Node control)
    {
        foreach (Node? level in new[] { control, control.Parent })
        {
            foreach (Node sibling in level?.Parent?.Children ?? [])
            {
                if (sibling != level && Likeness.ScreenAreaOf(sibling) is { } pixels)
                {
                    yield return (toLocal(pixels), level == control);
                }
            }
        }
    }

    /// <summary>The display's panels, when the world and they are what the tutorial lies over.</summary>
    IEnumerable<(Node panel, Rect area)> panelAreas()
    {
        IngameUI ui = InGame.instance.ui;
        foreach (Node panel in ui.Node.Children)
        {
            if (panel != ui.draggingParent && Likeness.ScreenAreaOf(panel) is { } pixels)
            {
                yield return (panel, toLocal(pixels));
            }
        }
    }

    Rect toLocal(Rect pixels) => Rect.Between(Node.ToLocal(pixels.Min), Node.ToLocal(pixels.Max));

    static float overlap(Rect a, Rect b)
    {
        Vector2 size = Vector2.Min(a.Max, b.Max) - Vector2.Max(a.Min, b.Min);
        return size.X > 0 && size.Y > 0 ? size.X * size.Y : 0;
    }
}
