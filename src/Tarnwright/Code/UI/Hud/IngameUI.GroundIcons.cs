namespace Tarnwright;

// The row of icons of what is within the player's reach, behind the crafting button.
public sealed partial class IngameUI
{
    public const float GROUND_ICON_OFFSET_X = 64;
    public const float GROUND_ICON_OFFSET_Y = -64;

    const float GROUND_ICON_SPACING_X = 134;
    const float GROUND_ICON_SPACING_Y = -190;
    const int GROUND_ROWS = 2;

    /// <summary>How many more slots than fit at full size a row takes by shrinking.</summary>
    const int SQUEEZED_SLOTS = 3;

    int laidOutRowLength;

    /// <summary>How many slots fit beside the mini map at full size.</summary>
    static int rowLength => MobileDevice.isSmall
        ? slotsAtAspect(baseHundredths: 150, stepHundredths: 20, slotsAtBase: 6)
        : slotsAtAspect(baseHundredths: 133, stepHundredths: 12, slotsAtBase: 9);

    /// <summary>
    /// One more slot for each whole step of aspect past the base. The aspect has two decimals, so it is counted in
    /// hundredths: in floats, 1.81 - 1.33 falls just short of four steps of 0.12.
    /// </summary>
    static int slotsAtAspect(int baseHundredths, int stepHundredths, int slotsAtBase)
    {
        int hundredths = (int)MathF.Round(MobileDevice.aspectRatio * 100);
        return (int)Math.Floor((hundredths - baseHundredths) / (double)stepHundredths) + slotsAtBase;
    }

    public void refreshAllIcons()
    {
        refreshGroundIcons();
        refreshInventoryIcons();
        InGame.instance.createList.makePossibleBOMList();
    }

    public void refreshGroundIcons()
    {
        hideGroundIcons();
        if (InGame.instance.isInProgress)
        {
            showGroundIcons();
        }
    }

    public void refreshInventoryIcons()
    {
        inventory.refreshIcons();
        inventory.refreshOpenedItemIcons();
    }

    public void hideGroundIcons() => Item.hideIconsUnder(groundItemIconsParent);

    static IEnumerable<Item> itemsInReach()
    {
        if (Item.ocean is { } ocean && (!player.tile.isDry || player.lookTile is { isDry: false }))
        {
            yield return ocean;
        }
        if (player.lookTile?.obstacle is { } obstacle)
        {
            yield return obstacle;
        }
        foreach (Item item in player.tile.containerItems)
        {
            yield return item;
        }
    }

    void fitGroundIconsToWindow()
    {
        // An open dialog may have borrowed some of the icons.
        if (rowLength != laidOutRowLength && !player.isWalking && !Dialogs.instance.isShowing)
        {
            refreshGroundIcons();
        }
    }

    bool isSecondGroundRowUsed;

    // Between the lowest ground icon and a notice: a unit only, as the names leave some air below themselves.
    const float NOTICE_GAP = 1;

    /// <summary>
    /// The slot of each icon of the last layout, by its item, or by its type for a stack, which another item of the
    /// type may head next time; with the tiles and the row length it was made for, its scale and the area it covers.
    /// </summary>
    Dictionary<object, int> laidOutSlots = [];
    (Tile? tile, Tile? lookTile, int rowLength) laidOutFor;
    float laidOutScale = 1;
    Rect laidOutArea;

    /// <summary>
    /// Whether the row keeps a taken icon's gap, or the scale of the fuller row it was, until the pointer leaves it.
    /// </summary>
    bool hasGroundIconGap;

    bool isPointerOverGroundRow => laidOutArea.Contains(groundItemIconsParent.ToLocal(Pointers.Position));

    void closeGroundIconGap()
    {
        if (hasGroundIconGap && !isPointerOverGroundRow)
        {
            refreshGroundIcons();
        }
    }

    void showGroundIcons()
    {
        laidOutRowLength = rowLength;
        int fullSizeSlots = Math.Max(1, laidOutRowLength);
        int slotsInRow = fullSizeSlots + SQUEEZED_SLOTS;
        List<(Item icon, object key)> icons = [];
        Dictionary<ItemType, (Item icon, int count)> stacks = [];
        foreach (Item item in itemsInReach())
        {
            item.canvasGroup.BlocksPointer = true;
            if (stacks.TryGetValue(item.type, out var stack))
            {
                stack.count++;
                stacks[item.type] = stack;
                stack.icon.countLabel.Text = $"{stack.count}";
                stack.icon.countLabel.Node.Active = true;
            }
            else if (icons.Count + 1 < GROUND_ROWS * slotsInRow)
            {
                icons.Add((item, item.type.isStackable ? item.type : item));
                if (item.type.isStackable)
                {
                    stacks[item.type] = (item, 1);
                }
            }
        }

        // While the pointer stays over the row, the icons keep their slots, so that a second quick click takes what
        // it aims at.
        var reach = (player.tile, player.lookTile, laidOutRowLength);
        int[]? keptPlaces = reach == laidOutFor && isPointerOverGroundRow
            ? keptSlots(icons, GROUND_ROWS * slotsInRow)
            : null;
        int[] slots = keptPlaces ?? [.. Enumerable.Range(1, icons.Count)];

        laidOutSlots = [];
        int usedSlots = 1;
        for (int i = 0; i < icons.Count; i++)
        {
            (int row, int column) = Math.DivRem(slots[i], slotsInRow);
            icons[i].icon.showIconAt(groundItemIconsParent, new Vector2(
                column * GROUND_ICON_SPACING_X + GROUND_ICON_OFFSET_X,
                row * GROUND_ICON_SPACING_Y + GROUND_ICON_OFFSET_Y));
            laidOutSlots[icons[i].key] = slots[i];
            usedSlots = slots[i] + 1;
        }

        float scale = scaleFor(usedSlots);
        if (keptPlaces != null)
        {
            scale = Math.Min(scale, laidOutScale);
        }
        hasGroundIconGap = keptPlaces != null && (usedSlots > icons.Count + 1 || scale != scaleFor(icons.Count + 1));
        groundItemIconsParent.Scaled(scale);
        createButton.Scaled(scale);
        isSecondGroundRowUsed = usedSlots > slotsInRow;

        int rows = isSecondGroundRowUsed ? GROUND_ROWS : 1;
        int columns = isSecondGroundRowUsed ? slotsInRow : usedSlots;
        var area = Rect.Between(
            new Vector2(0, rows * GROUND_ICON_SPACING_Y), new Vector2(columns * GROUND_ICON_SPACING_X, 0));
        // A gap keeps the reach of the row it was made in.
        laidOutArea = keptPlaces != null && laidOutArea.Size.X > area.Size.X ? laidOutArea : area;
        laidOutFor = reach;
        laidOutScale = scale;

        // A full first row shrinks to the width of the slots that fit at full size.
        float scaleFor(int slotsUsed) =>
            slotsUsed <= fullSizeSlots ? 1 : (float)fullSizeSlots / Math.Min(slotsUsed, slotsInRow);
    }

    /// <summary>
    /// The slots of the last layout for the icons that are still there, and the next free ones after them for new
    /// icons; null when the row's order would not survive it.
    /// </summary>
    int[]? keptSlots(List<(Item icon, object key)> icons, int slotCount)
    {
        var slots = new int[icons.Count];
        int next = 1;
        for (int i = 0; i < icons.Count; i++)
        {
            int slot = laidOutSlots.TryGetValue(icons[i].key, out int kept) ? kept : next;
            if (slot < next || slot >= slotCount)
            {
                return null;
            }
            slots[i] = slot;
            next = slot + 1;
        }
        return slots;
    }

    /// <summary>A notice that came down over the icons would hide their names, or the very thing it speaks of.</summary>
    /// <remarks>
    /// Below two rows, a phone has the tasks side by side: the notice keeps below them too, level with the castaway's
    /// feet, rather than on the names of the second row.
    /// </remarks>
    void keepNoticeBelowGroundIcons()
    {
        Node[] kept = MobileDevice.isSmall && isSecondGroundRowUsed
            ? [groundItemIconsParent, tasks.Node]
            : [groundItemIconsParent];
        float lowest = kept.SelectMany(panel => panel.SelfAndDescendants(activeOnly: true))
            .Where(node => node.Find<Graphic>() != null)
            .Select(node => node.WorldRect.Min.Y)
            .DefaultIfEmpty(Display.Size.Y)
            .Min();
        float pixelsPerUnit = Message.instance.Node.WorldMatrix.M22;
        Message.keepBelow((Display.Size.Y - lowest) / pixelsPerUnit + NOTICE_GAP);
    }
}
