namespace Tarnwright;

// The scene objects that show a tile's items.
public sealed partial class Tile
{
    const int CENTER_ANCHOR = 0;
    const int LAST_PREFERRED_ANCHOR = 6;

    /// <summary>How far a terrain's pictures can spill; they only exist once the tile has been shown.</summary>
    static readonly Vector2 TERRAIN_REACH = new(260, 170);

    Node? sparkles;
    int sparklyItemCount;

    /// <summary>Where item objects stand, from the tile's centre; the first is the centre itself.</summary>
    public required IReadOnlyList<Vector3> itemAnchors { get; init; }

    /// <summary>Marks a tile with items that have no object of their own.</summary>
    public required Func<Node> sparklesTemplate { get; init; }

    /// <summary>The loose items at each anchor. Most tiles never hold any, so it is made on first use.</summary>
    List<Item>[] anchorItems => field ??= [.. itemAnchors.Select(_ => new List<Item>())];

    /// <summary>Shows one object for each type that lies here, and the item that is flying in.</summary>
    public void refreshTileItemIcons(Item? flyingItem = null)
    {
        if (!Node.Active)
        {
            return;
        }
        ItemType? shownType = null;
        foreach (Item item in containerItems)
        {
            if (item.tileItemScript is { } script)
            {
                // Items of one type are neighbours in the list.
                script.Node.Active = item == flyingItem || item.type != shownType;
                shownType = item == flyingItem ? shownType : item.type;
            }
        }
    }

    /// <summary>Fits the tile's visibility sphere round everything that is drawn for it.</summary>
    public void setCullingBounds()
    {
        var center = new Vector2(pixelCoord.x, pixelCoord.y);
        Vector2 min = center - TERRAIN_REACH, max = center + TERRAIN_REACH;
        enclose(Node, ref min, ref max);
        Vector2 halfSize = (max - min) / 2;
        Map.setCullingSphereBounds(tileCoord.x, tileCoord.y, min + halfSize, Math.Max(halfSize.X, halfSize.Y));
    }

    protected override void OnEnabled() => refreshTileItemIcons();

    static void enclose(Node node, ref Vector2 min, ref Vector2 max)
    {
        // A pool of light counts too: it would vanish with its tile while still in view.
        if (node.Find<Graphic>()?.WorldBounds is { } bounds)
        {
            min = Vector2.Min(min, bounds.Min);
            max = Vector2.Max(max, bounds.Max);
        }
        for (int i = 0; i < node.Children.Count; i++)
        {
            enclose(node.Children[i], ref min, ref max);
        }
    }

    void addItemObject(Item item)
    {
        if (item.getTilePrefab() is not { } template)
        {
            if (!item.isObstacle)
            {
                sparklyItemCount++;
                sparkles ??= attach(sparklesTemplate(), Vector3.Zero);
            }
            return;
        }

        int anchor = CENTER_ANCHOR;
        if (!item.type.isCenteredOnTile)
        {
            anchor = getAnchorIndexForItem(item);
            anchorItems[anchor].Add(item);
        }
        item.tileItemScript = attach(template(), itemAnchors[anchor]).Get<TileItemScript>();
        item.tileItemScript.init(this, item);
    }

    void removeItemObject(Item item)
    {
        if (item.tileItemScript != null)
        {
            Array.ForEach(anchorItems, items => items.Remove(item));
            item.tileItemScript.Node.Destroy();
            item.tileItemScript = null;
        }
        else if (--sparklyItemCount == 0)
        {
            sparkles?.Destroy();
            sparkles = null;
        }
    }

    /// <summary>Items of one type share an anchor; a new type takes a free one, near the centre if it can.</summary>
    int getAnchorIndexForItem(Item item)
    {
        int shared = Array.FindIndex(anchorItems, items => items.Count > 0 && items[0].type == item.type);
        if (shared >= 0)
        {
            return shared;
        }
        List<int> every = [.. Enumerable.Range(0, anchorItems.Length)];
        List<int> empty = every.FindAll(anchor => anchorItems[anchor].Count == 0);
        List<int> preferred = empty.FindAll(anchor => anchor <= LAST_PREFERRED_ANCHOR);
        List<int> choices = preferred.Count > 0 ? preferred : empty.Count > 0 ? empty : every;
        return Chance.Pick(choices);
    }
}
