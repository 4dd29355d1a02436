namespace Tarnwright;

/// <summary>The buttons and labels over the fishing scene.</summary>
public sealed class FishingModeUI : Component
{
    public required Node castButton { get; init; }
    public required Node helpButton { get; init; }

    /// <summary>All that lies over the scene, which gives way to a dialog, with its own buttons and title.</summary>
    public required Node controls { get; init; }

    /// <summary>What shows only while the line is in.</summary>
    public required Node uncastedButtons { get; init; }

    /// <summary>One for each slot, each the child of the card that it lies on.</summary>
    public required IReadOnlyList<Image> baitIcons { get; init; }

    public required Label caughtFishLabel { get; init; }
    public required Node caughtFishSign { get; init; }
    public required Node schoolGoneLabel { get; init; }
    public required Node reelInstructions { get; init; }

    public static bool hasHelp => Youtube.find(Youtube.FISHING_INFO) != null;

    static FishingMode? fishingMode => InGame.instance.fishingMode;

    public static void chooseBait()
    {
        Sound.play("Button");
        FishingBaitDialog.showDialog();
    }

    public static void fishInfoClicked()
    {
        Sound.play("Open Menu");
        FishCatchesDialog.showDialog();
    }

    public static void helpClicked() => Youtube.play(Youtube.FISHING_INFO);

    public static void close()
    {
        Sound.play("Button");
        InGame.instance.closeFishingMode();
    }

    /// <summary>Appears as for a line that has not been cast yet.</summary>
    public void show()
    {
        reelInstructions.Active = schoolGoneLabel.Active = false;
        helpButton.Active = hasHelp;
        showButtons(true);
        setCaughtFish(null);
        Node.Active = true;
    }

    public void cast(bool doPlayButtonSound)
    {
        if (doPlayButtonSound)
        {
            Sound.play("Button");
        }
        if (fishingMode?.cast() == true)
        {
            showButtons(false);
        }
        setCaughtFish(null);
    }

    public IEnumerable<Wait> castAfterClosingDialog()
    {
        yield return Wait.Until(() => !Dialogs.instance.isShowing);
        cast(doPlayButtonSound: false);
    }

    public void refreshBaitIcons()
    {
        for (int slot = 0; slot < baitIcons.Count; slot++)
        {
            Item? bait = fishingMode?.baits[slot];
            baitIcons[slot].Sprite = bait?.type.sprite;
            baitIcons[slot].Node.Parent!.Active = bait != null;
        }
        castButton.Active = fishingMode is { hasBait: true };
    }

    public void setCaughtFish(Fish? fish)
    {
        caughtFishLabel.Text = fish == null ? "" : Localize.text("{0} oz {1}", fish.weight, fish.localizedName);
        caughtFishSign.Active = fish != null;
    }

    public void showButtons(bool doShow) => uncastedButtons.Active = doShow;

    protected override void OnFrame() => controls.Active = !Dialogs.instance.isShowingOrAboutTo;
}
