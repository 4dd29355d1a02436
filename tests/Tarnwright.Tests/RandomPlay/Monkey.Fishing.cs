/*
 * Leads the random player through fishing: GoFishing gathers what is needed at the shore, and the
 * next three moves each wait for their own stage.
 */
namespace Tarnwright.Tests;

// Short cuts to the fish.
internal sealed partial class Monkey
{
    private Move[] FishingMoves =>
    [
        new(0.8, GoFishing, () => IsAtRest, LeadsTo: "Fishing"),
        new(40, BaitAndCast, () => FishingBaitDialog.instance is not null),
        new(40, WaitForBite, () => World.fishingMode is { isWaitingForFish: true }),
        new(20, PullRod, () => World.fishingMode is { isWaitingForFish: true }),
        new(0.1, FishingModeUI.fishInfoClicked, () => IsAtRest, LeadsTo: "Fish Catches"),
    ];

    private void GoFishing()
    {
        // The shore comes first, because Provide puts things around wherever the player then
        // stands.
        GoToShore();
        Provide("School of Fish");
        Provide("Fishing Pole");
        for (var i = _random.Next(4); i > 0; i--)
            Provide(Pick(ItemType.baitItems)!);
        if (OneIn(3))
            AgeThings();
        TapAhead();
    }

    private void BaitAndCast()
    {
        Click(AnyOf(Target.All<Item>()));
        if (FishingBaitDialog.instance is { } dialog)
            Click(dialog.castButton.WorldRect.Center);
    }

    private void WaitForBite()
    {
        // The pattern also matches no fish at all, so this waits until one is hooked, fishing ends
        // or 30 seconds pass.
        for (var seconds = 0; seconds < 30 && World.fishingMode is { bitingFish: not { isHooked: true } }; seconds++)
            Pass(1);
    }

    private void PullRod()
    {
        Grab(Display.Size * new Vector2(0.5f, 0.6f));
        // Drags towards smaller Y by anything from nothing to just under three inches.
        DropOn(Pointers.Position - Vector2.UnitY * Display.DotsPerInch * 3 * _random.NextSingle());
    }
}
