namespace Tarnwright;

public sealed partial class InGame
{
    public required Func<Node> fishingModePrefab { get; init; }
    public required FishingModeUI fishingModeUI { get; init; }

    /// <summary>The fishing scene, while the player is in it.</summary>
    public FishingMode? fishingMode { get; private set; }

    /// <summary>Swaps the island for the fishing scene, at the school of fish that the player faces.</summary>
    public void startFishingMode()
    {
        if (fishingMode != null)
        {
            return;
        }
        Sound.play("Button");
        if (player.schoolOfFishAhead is not { } school)
        {
            Log.Error("Tried to start fishing mode without looking at a school of fish.");
            return;
        }
        createList.makePossibleBOMList();
        fishingMode = Scene.Root.Add(fishingModePrefab()).Get<FishingMode>();
        fishingMode.schoolOfFish = school;
        fishingModeUI.refreshBaitIcons();

        worldContents.Active = ui.Node.Active = false;
        fishingModeUI.show();
        if (!player.tile.isDry && player.tile.findNearestMainBeach() is { } beach)
        {
            player.tilePosition = beach.tileCoord;
        }
    }

    public void closeFishingMode()
    {
        createList.makePossibleBOMList();
        removeFishingScene();
        player.updateCanFish();
        worldContents.Active = true;
        ui.refreshAllIcons();
    }

    static void loadFishing(GameGlobals saved)
    {
        if (saved.fishDefinitions.Length > 0)
        {
            FishDefinition.loadFishDefinitions(saved.fishDefinitions);
        }
        else
        {
            FishDefinition.createFishDefinitions();
        }
        FishingMode.loadCatches(saved.fishCatches);
    }

    void removeFishingScene()
    {
        if (fishingMode == null)
        {
            return;
        }

        // Destroying waits for the end of the frame, and the scene must not take one more step before then.
        fishingMode.Node.Inactive().Destroy();
        fishingMode = null;
        fishingModeUI.Node.Active = false;
        ui.Node.Active = true;
    }
}
