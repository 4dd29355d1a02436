namespace Tarnwright.Headless;

// Fishing with a pole from the meadow's southern beach.
public sealed partial class TestGame
{
    public FishingMode Fishing => World.fishingMode ?? throw new InvalidOperationException("Nobody is fishing.");

    /// <summary>Walks to the water's edge with a pole, and returns the school of fish just ahead.</summary>
    public Item FaceSchoolOfFish()
    {
        var column = Player.tilePosition.x;
        var school = PutOnGround("School of Fish", Tile.getAt(column, BeachRow - 1));
        Give("Fishing Pole");
        WalkTo(Tile.getAt(column, BeachRow)!);
        Seconds(2);
        return school;
    }

    /// <summary>Presses the fishing button, and waits for the bait dialog.</summary>
    public void StartFishing()
    {
        Click(World.ui.fishingButton);
        SettleDialogs();
    }

    /// <summary>Puts baits on the hook in the open bait dialog.</summary>
    public void ChooseBaits(params string[] typeNames)
    {
        foreach (var name in typeNames)
            Click($"Available Baits/{name}");
    }

    /// <summary>Casts, from the bait dialog or from the beach, and waits for the bobber to settle.</summary>
    public void Cast()
    {
        Click(FishingBaitDialog.instance?.castButton ?? World.fishingModeUI.castButton);
        Until(() => Fishing.isWaitingForFish);
    }

    public Fish WaitForHookedFish()
    {
        Until(() => Fishing.bitingFish is { isHooked: true }, withinSeconds: 300);
        return Fishing.bitingFish!;
    }

    /// <summary>Drags the rod down the screen by so many inches, or up it by a negative number.</summary>
    public void PullRod(float inches = 2)
    {
        var start = Display.Size * new Vector2(0.5f, 0.6f);
        Drag(start, start - new Vector2(0, inches * Display.DotsPerInch));
    }

    public void ReelIn()
    {
        PullRod();
        Until(() => !Fishing.isReeling);
    }
}
