/*
 * Forces tutorial tips up at several screen sizes and compares screen rectangles, to check that
 * the tip's box and arrow leave the right things in view. A test builds a game on a meadow, fills
 * the panels it wants to measure, and then mostly passes tip ids to AssertTipLeavesInView. That
 * helper brings the tip up through Show, which also lets it settle, and then does the comparing.
 * The ground row and the sleep tips are measured in their own tests, the latter because those tips
 * come up by themselves in the sleep dialog.
 */
namespace Tarnwright.Tests;

// A tip sits beside what it explains and leaves it in view, at every size; its arrow lies on nothing else.
public sealed class TutorialPlacementTests
{
    /// <summary>
    /// Values are isPhone, width and height. The shapes run from 4:3 (1024 by 768) to more than
    /// 2.3:1 (2560 by 1080), and the phone row is the lowest at 600.
    /// </summary>
    public static TheoryData<bool, int, int> Screens => new()
    {
        { false, 1280, 720 },
        { false, 1024, 768 },
        { false, 2560, 1080 },
        { true, 1280, 600 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TipsOverTheIslandLeaveTheirControlAndEveryPanelInView(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        // A part without a screen area passes the overlap check unmeasured, so the dog, the ground
        // items and the tasks are put in place before the panels are listed.
        game.PutDog(game.Offset(2, 1), Dog.Mode.STAYING);
        foreach (var name in new[] { "Stone", "Coconut", "Stick" })
            game.PutOnGround(name);
        game.Give("Twine");
        game.Give("Sharp Stone");
        // The day count is waited out, so that it is off the screen before anything is measured.
        game.Until(() => !game.World.isDayCountShowing);
        game.World.ui.tasks.createTask(ItemType.axe!, 0, null, doShowMessage: false);
        game.World.ui.tasks.createTask(ItemType.firePit!, 0, null, doShowMessage: false);
        var ui = game.World.ui;
        Node[] panels =
        [
            ui.tasks.Node, ui.dogStatusUI.Node, ui.statusMeters.Node, game.Find("Map Panel"), game.Find("Ground Row"),
            game.Find("Inventory Button"),
        ];

        foreach (var id in new[] { "welcome", "minimap", "pickUpItem", "firstTask", "dog1" })
            AssertTipLeavesInView(game, id, panels, panels);
        game.Click("Inventory Button");
        game.Seconds(1);
        // The open inventory is added for the box only; the arrow is not checked against it.
        AssertTipLeavesInView(game, "openInventory1", [.. panels, ui.inventory.Node], panels);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheGroundRowIsPointedAtWholeThroughABracketAlongIt(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        // As the newcomer met it: an arrow to the middle of two lay on the one that the tip did not name.
        game.PutOnGround("Cooked Fish");
        game.PutOnGround("Reeds", game.Player.lookTile);
        Show(game, "pickUpItem");

        var highlight = Tutorial.instance.highlight;
        var row = Likeness.ScreenAreaOf(game.Find("Ground Items"))!.Value;
        var bracket = Likeness.ScreenAreaOf(highlight.bracket);
        // The bracket may fall short by one unit at either end: for a row from 100 to 300 it must
        // start at 101 or less and end at 299 or more. A missing bracket fails here too, which
        // lets the next check use its value.
        Assert.True(bracket is { } along && along.Min.X <= row.Min.X + 1 && along.Max.X >= row.Max.X - 1,
            $"the bracket {bracket} does not run along the row {row}");
        Assert.True(bracket!.Value.Grown(2).Contains(highlight.arrow.WorldPosition.XY), "the arrow is not at the bracket");
        Assert.False(Likeness.ScreenAreaOf(highlight.arrow)!.Value.Overlaps(row));
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheCraftingTipLeavesItsRowInViewAndItsArrowOnNoOtherRow(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        foreach (var name in new[] { "Stick", "Twine", "Sharp Stone", "Stone", "Coconut" })
            game.Give(name);
        game.Until(() => !game.World.isDayCountShowing);
        game.Click("Create Button");
        game.Seconds(1);

        // The row is the parent of the ingredients, so its active siblings are the other rows of
        // the list.
        var row = game.Find("Ingredients").Parent!;
        Node[] otherRows = [.. row.Parent!.Children.Where(other => other != row && other.Active)];
        // The box need only spare the tip's own row and may cover others, while the arrow must
        // spare the others and may touch its own.
        AssertTipLeavesInView(game, "createScreen2", boxClearOf: [row], arrowClearOf: otherRows);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheMapsArrowsLieOnNoOtherButton(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        // The fire pit gives the map a camp to walk to. The Contains check below makes sure that
        // its button is really among those measured.
        game.PutOnGround("Fire Pit", Tile.getAt(33, 33));
        game.Until(() => !game.World.isDayCountShowing);
        game.Click("Mini Map");
        game.SettleDialogs();

        Node[] buttons = [.. game.Find("Menu").Children.Where(button => button.Active)];
        Assert.Contains(buttons, button => button.Name == "Walk to Camp Button");
        foreach (var id in new[] { "sleepButton", "mainMenu", "walkToCamp" })
            AssertTipLeavesInView(game, id, buttons, buttons);
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheSleepTipsStandBesideThePictureTheDialAndTheMeters(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        // These two tips are not forced: opening the sleep dialog brings the first, and closing
        // that brings the second.
        game.ExpectTutorials("sleepDialog", "sleepDialog2");
        game.Click("Mini Map");
        game.SettleDialogs();
        game.Click("Sleep Button");

        foreach (var id in new[] { "sleepdialog", "sleepdialog2" })
        {
            game.Until(() => game.ShownTutorial == id);
            var dialog = Assert.IsType<SleepDialog>(Dialogs.instance.currentDialog);
            // Read again for each tip, as the box can stand elsewhere for the second.
            var box = dialog.tutorialBox.WorldRect;
            Node[] explained =
            [
                dialog.picture, dialog.dayNightClock.Node, dialog.statusMeters.Node, dialog.bonusLabel.Node,
                dialog.cancelButton,
            ];
            foreach (var part in explained)
                Assert.False(part.WorldRect.Overlaps(box), $"{id}: the tip {box} covers {part.Path} {part.WorldRect}");
            game.Click("Got it");
        }
    }

    private static void Show(TestGame game, string id)
    {
        Tutorial.show(id, doForce: true);
        // ShownTutorial gives ids in lower case, so the id is lowered before comparing;
        // "pickUpItem" would otherwise never match.
        game.Until(() => game.ShownTutorial == id.ToLowerInvariant());
        game.Seconds(0.6f);
    }

    /// <summary>
    /// The box covers neither the highlighted control, nor its arrow, nor the parts given for it; the arrow covers none
    /// of the parts given for it but the control that it points at.
    /// </summary>
    private static void AssertTipLeavesInView(TestGame game, string id, Node[] boxClearOf, Node[] arrowClearOf)
    {
        Show(game, id);
        var highlight = Tutorial.instance.highlight;
        var box = highlight.box.WorldRect;
        // A tip that names no control in its definition gets null here, and must then have no
        // arrow either.
        var control = TutorialDef.find(id) is { ui.Length: > 0 } def ? game.Find(def.ui) : null;
        var arrow = Likeness.ScreenAreaOf(highlight.arrow);
        Assert.Equal(control != null, arrow != null);

        // The control is taken out of the given parts and added back below, so it is checked once
        // whether or not the caller listed it.
        var inView = boxClearOf.Where(part => part != control).Select(part => (part.Path, Likeness.ScreenAreaOf(part)));
        if (control != null)
            inView = inView.Append((control.Path, Likeness.ScreenAreaOf(control)));
        if (arrow != null)
            inView = inView.Append(("the arrow", arrow));
        // An area of null means that there is nothing on screen to cover, and passes.
        foreach (var (name, area) in inView)
            Assert.False(area is { } shown && shown.Overlaps(box), $"{id}: the box {box} covers {name} {area}");

        // Without an arrow there is nothing more to compare, and the method ends with the tip
        // still up.
        if (arrow is not { } pointer)
            return;
        foreach (var part in arrowClearOf.Where(part => part != control))
        {
            Assert.False(Likeness.ScreenAreaOf(part) is { } shown && shown.Overlaps(pointer),
                $"{id}: the arrow {pointer} lies on {part.Path} {Likeness.ScreenAreaOf(part)}");
        }
        game.Click("Got it");
    }
}
