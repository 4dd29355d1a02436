/*
 * Plays the game by clicks, walks and crafts, and checks which tutorials come up, in what order
 * and at what moment. A test usually names the ids it is about with ExpectTutorials, does what
 * should bring them, and compares the result of ReadTutorials, which reads and closes what comes
 * and waits until nothing follows. Because that list is compared whole, a page too many or too
 * early fails as surely as a missing one. Other tests look at ShownTutorial without closing it, to
 * check pausing, covered controls, leaving the game and where the arrow points.
 */
namespace Tarnwright.Tests;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerIsLedFromTheFirstStepToFireFoodAndAnAxe(bool isPhone)
    {
        using var game = TestGame.OnMeadow(options: new TestOptions { IsPhone = isPhone });
        // With all ids expected, Reads sees the full run of pages at each step, so the order of
        // the actions below is part of what is tested.
        game.ExpectTutorials([.. TutorialDef.all.Keys]);
        Reads("welcome", "nutritionHydrationHealthIntro", "touchToWalk");
        game.WalkTo(Tile.getAt(30, 29)!);
        Reads("minimap");
        // The thought bubble comes in its own time, so it is waited for before its page is read.
        game.Until(() => game.Player.thoughtBubble.isActive);
        Reads("thoughtBubble");
        game.Click("Thought");
        Reads("firstTask", "searchForItems");
        game.Click("Task: Fire Pit");
        Reads("firePitTask");
        // The task's click opened the create list, which is put away before play goes on at the
        // ground.
        game.World.createList.hide();

        var stone = game.PutOnGround("Stone");
        Reads("pickUpItem");
        game.Click(stone.Node);
        Reads("inventoryButton");
        game.Click("Inventory Button");
        Reads("openInventory1", "openInventory2");
        // With the stone picked up above, the player holds three when the fire pit is made.
        game.Give("Stone", 2);
        game.Click("Task: Fire Pit");
        game.FinishCrafting();
        Reads("obstacles1", "obstacles2");

        game.Give("Stick", 3);
        game.Give("Dry Grass");
        game.Until(() => game.Player.thoughtBubble.isActive);
        game.Click("Thought");
        game.Click("Task: Small Fire");
        game.FinishCrafting();
        Reads("axe1");
        game.Give("Coconut");
        game.Give("Stone");
        game.Click("Create Button");
        Reads("createScreen1", "createScreen2", "createScreen3", "axe3");
        game.Craft("Coconut Half");
        Reads("eat");
        game.Click("Create Button");
        // Single throws unless exactly one row offers the axe, so a doubled or missing row fails
        // here.
        game.ClickRow(game.World.createList.possibleItemIcons.Single(row => row.possibleItem.type == ItemType.axe));
        Reads("axe4");

        game.Give("Sharp Stone");
        game.Give("Twine");
        game.Click("Task: Axe");
        game.FinishCrafting();
        // Only the spear's page is required here; others may come up along with it.
        Assert.Contains("spear", game.ReadTutorials());

        // The ids are written as in the definitions but come back in lower case, so "touchToWalk"
        // has to match "touchtowalk".
        void Reads(params string[] ids) => Assert.Equal(ids, game.ReadTutorials(), StringComparer.OrdinalIgnoreCase);
    }

    // The axe is suggested once a fire burns and there is no axe yet; the spear once there is an axe but no spear.
    [Theory]
    [InlineData("Small Fire", "axe1", true)]
    [InlineData("Small Fire,Axe", "axe1", false)]
    [InlineData("Axe", "spear", true)]
    [InlineData("Axe,Spear", "spear", false)]
    public void TheNextToolIsSuggestedOnlyUntilItIsMade(string things, string id, bool isShown)
    {
        // The things lie on the ground instead of being carried. An obstacle goes on the tile that
        // the player looks at, and anything else is put down without a tile being named. For
        // "Small Fire,Axe" both are laid down first, and only then is axe1 looked for and must be
        // absent.
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials(id);
        foreach (var name in things.Split(','))
            game.PutOnGround(name, ItemType.find(name)!.isObstacle ? game.Player.lookTile : null);

        Assert.Equal(isShown, game.ReadTutorials().Contains(id));
    }

    // A dialog slides in over 0.35 seconds, and explains itself only once it is still.
    [Fact]
    public void TheMapExplainsItsControlsOnlyOnceItHasSlidIn()
    {
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials("sleepButton");
        game.Click("Mini Map");
        // A quarter of a second is inside the 0.35 seconds of the slide, so nothing may show yet;
        // the read below then waits for the page.
        game.Seconds(0.25f);
        Assert.Null(game.ShownTutorial);

        Assert.Equal(["sleepbutton"], game.ReadTutorials());
    }

    // The hut's page on its shelves waits while the storage covers them.
    [Fact]
    public void TheHutExplainsItsShelvesOnlyWhileTheyShow()
    {
        using var game = TestGame.OnMeadow();
        var hut = game.PutOnGround("Hut", game.Player.lookTile);
        game.ExpectTutorials("hut2");
        game.Click(hut.Node);
        // The instance is null until the dialog has opened, so it must be waited for before the
        // storage is opened through it.
        game.Until(() => HutDialog.instance is not null);
        HutDialog.instance!.storageClicked();
        // A full second is long enough for the page to have come up if the storage did not hold it
        // back.
        game.Seconds(1);
        Assert.Null(game.ShownTutorial);

        HutDialog.instance!.storageCloseClicked();
        Assert.Equal(["hut2"], game.ReadTutorials());
    }

    [Fact]
    public void TheMapSleepAndTheHutExplainTheirControls()
    {
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials(
            "sleepButton", "mainMenu", "walkToCamp", "sleepDialog", "sleepDialog2", "hut1", "hut2", "hut3", "hut4");
        // The fire pit is the camp that the walkToCamp page is about, so it must be there before
        // the map opens.
        game.PutOnGround("Fire Pit", Tile.getAt(33, 33));
        game.Click("Mini Map");
        Assert.Equal(["sleepbutton", "mainmenu", "walktocamp"], game.ReadTutorials());

        game.Click("Sleep Button");
        game.Until(() => game.ShownTutorial == "sleepdialog");
        // Sleeping passes game time, so the clock is noted while the first page is up. After six
        // seconds it must show the same minute, which proves that the sleep waits for its reader.
        var minute = game.World.gameTime;
        game.Seconds(6);
        Assert.Equal(minute, game.World.gameTime);
        Assert.Equal(["sleepdialog", "sleepdialog2"], game.ReadTutorials());
        // The sleep has to end and its dialog close before the hut is put down, or the hut's page
        // would have to compete with it.
        game.Until(() => !Dialogs.instance.isShowing);

        var hut = game.PutOnGround("Hut", game.Player.lookTile);
        Assert.Equal(["hut1"], game.ReadTutorials());
        game.Click(hut.Node);
        Assert.Equal(["hut2", "hut3"], game.ReadTutorials());
        game.Click("Hut Storage Button");
        // The last page waits until the storage has been opened and closed again.
        HutDialog.instance!.storageCloseClicked();
        Assert.Equal(["hut4"], game.ReadTutorials());
    }

    [Fact]
    public void TheDogAndTheHuntAreExplainedAsTheyAreMet()
    {
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials("dog1", "dog2", "dog3", "boar1", "boar2", "boarHunt1", "boarHunt2");
        var dog = game.PutDog(game.Player.tile, Dog.Mode.WILD, loyalty: 0);
        // Marked as not yet seen, so that the read below counts as the first meeting.
        dog.isSeen = false;
        Assert.Equal(["dog1"], game.ReadTutorials());
        dog.feed(game.Give("Berries"));
        Assert.Equal(["dog2"], game.ReadTutorials());
        // The third page belongs to a dog that already follows, so one is put down in that state
        // instead of being won over step by step.
        game.PutDog(game.Offset(1, 0), Dog.Mode.FOLLOWING, loyalty: 24);
        Assert.Equal(["dog3"], game.ReadTutorials());

        // Bow and arrow are given before the boar is selected, because the first hunt page follows
        // the boar's own two pages in the same read. The test below shows the same selection
        // without them.
        game.Give("Bow");
        game.Give("Arrow");
        game.Player.selectedAnimal = game.PutBoar(game.Offset(0, -3));
        Assert.Equal(["boar1", "boar2", "boarhunt1"], game.ReadTutorials());
        game.Click("Bow Button");
        Assert.Equal(["boarhunt2"], game.ReadTutorials());
    }

    [Fact]
    public void WithoutABowASelectedBoarIsExplainedButNotItsHunt()
    {
        using var game = TestGame.OnMeadow();
        // The hunt's page is named although it must not come: the exact list below is what proves
        // its absence.
        game.ExpectTutorials("boar1", "boar2", "boarHunt1");
        game.Player.selectedAnimal = game.PutBoar(game.Offset(0, -3));
        Assert.Equal(["boar1", "boar2"], game.ReadTutorials());
    }

    /// <summary>
    /// Starts a real new game instead of the prepared meadow, and with three seeds, so that the
    /// advice in the tutorials is tried on different islands.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ANewPlayerWhoDoesWhatTheDogTutorialsSayWinsTheDogOverEarly(int seed)
    {
        // A little over the quarter of the heart that the tutorial names.
        const float HeartToStrokeTo = 0.3f;
        using var game = TestGame.Boot(new TestOptions { Seed = seed });
        game.StartNewGame(withTutorials: true);
        game.FinishStarting();
        var read = new List<string>();
        Read();

        // A Coconut and a Stone from the sand make two Coconut Halves, which the first dog tutorial calls food.
        foreach (var name in new[] { "Coconut", "Stone" })
        {
            // The item is walked to before it is clicked, and what the walk brings up is read
            // first, since an open tutorial covers the other controls.
            var item = NearestOnDryLand(name);
            game.WalkTo(item.tile!);
            Read();
            game.Click(item.Node);
            Read();
        }
        game.Click("Create Button");
        Read();
        game.Craft("Coconut Half");
        Read();
        // The halves are picked up one at a time until the ground row shows none. The icons are
        // looked up afresh on each round, because a click changes the row.
        while (GroundIcons().FirstOrDefault(icon => icon.type.name == "Coconut Half") is { } half)
        {
            game.Click(half.Node);
            Read();
        }
        game.Click("Inventory Button");

        var dog = game.Dog;
        // One visit tries to reach, feed and pet the dog, and skips the steps that are not
        // possible yet. The limit of 100 turns a dog that cannot be won into a failure instead of
        // an endless loop.
        for (var visit = 0; dog.objective == Dog.Mode.WILD; visit++)
        {
            Assert.True(visit < 100, "The dog is still wild.");
            if (!dog.isWithinReach && Beside(dog) is { } tile)
                game.WalkTo(tile);
            CloseTutorials();
            // Until it has barked at the player, the dog shows no panel to drop food on.
            if (!dog.isWithinReach || !dog.isSeen)
            {
                game.Seconds(0.5f);
                continue;
            }
            // Pet stays locked until the dog has eaten something.
            if (dog.loyalty < 1)
            {
                // First throws when the food has run out, so the test fails here if the halves
                // made above are not enough.
                var food = game.Player.containerItems.First(item => item.type.name == "Coconut Half");
                game.Drag(food.Node, game.Find("Dog Panel"));
                CloseTutorials();
            }
            if (Scene.Find("Dog Button PETTING") is null)
            {
                game.Click("Dog Panel");
                CloseTutorials();
            }
            if (Scene.Find("Dog Button PETTING") is { } pet)
                game.Click(pet);
            // The stroking ends at a meter of 0.3, or sooner if the petting mode ends by itself.
            while (dog.dogPettingMode is not null && game.World.dogPettingModeHeartMeter.Fill < HeartToStrokeTo)
                game.Stroke("Head", seconds: 1);
            game.Release();
            // If the mode has already ended there is no petting left to stop, so the button is not
            // looked for.
            if (dog.dogPettingMode is not null)
                game.Click("Stop Petting");
            game.Seconds(1);
        }

        // Early means won on the first or second day.
        Assert.InRange(game.World.day, 1, 2);
        Read();
        Assert.Contains("dog1", read);
        Assert.Contains("dog2", read);
        // The player walks off to see that the dog now follows: it must come back to within one
        // tile.
        game.WalkTo(game.Offset(4, 2));
        Read();
        game.Until(() => dog.tile.hexDistanceToTile(game.Player.tile) <= 1);

        void Read() => read.AddRange(game.ReadTutorials());

        // Closes what comes up as a player would, at once, where reading waits to be sure that nothing follows.
        void CloseTutorials()
        {
            // Three frames are given for a page to come up, at first and again after each one
            // closed; the loop ends when none has come by then.
            for (game.Frames(3); game.ShownTutorial is { } id; game.Frames(3))
            {
                read.Add(id);
                game.Seconds(0.6f);
                game.Click("Got it");
            }
        }

        // Items without a tile, such as carried ones, do not match the pattern and are left out.
        // With no match at all MinBy gives null, and the caller fails on it.
        Item NearestOnDryLand(string name) => ItemType.find(name)!.getAllItemsOfType()
            .Where(item => item.tile is { isDry: true })
            .MinBy(item => item.tile!.distanceToTile(game.Player.tile))!;

        IEnumerable<Item> GroundIcons() => game.World.ui.groundItemIconsParent.FindAll<Item>();

        // Null when no neighbouring tile is both dry and free; the caller then stays where it is
        // and tries again after half a second.
        Tile? Beside(Dog dog) => dog.tile.surroundingTiles(1)
            .Where(tile => tile is { isDry: true, obstacle: null })
            .MinBy(tile => tile.distanceToTile(game.Player.tile));
    }

    [Fact]
    public void HandlingItemsInjuryAndTheFirstNightBringTheirTutorials()
    {
        using var game = TestGame.OnMeadow();
        var ui = game.World.ui;
        game.ExpectTutorials(
            "axe2", "trash", "drinkContainer", "taskLimit", "sleepToHeal", "night", "newDay1", "newDay2");
        game.Click(game.PutOnGround("Stick").Node);
        Assert.Equal(["axe2"], game.ReadTutorials());
        game.Click(game.PutOnGround("Stone").Node);
        Assert.Equal(["trash"], game.ReadTutorials());

        var skin = game.PutOnGround("Water Skin");
        // The water is put inside the skin, so that dragging the skin to the meters is a drink
        // from a container.
        Item.create(ItemType.find("Fresh Water")!).setLocation(skin);
        game.Drag(skin.Node, game.Find("Status Meters"));
        Assert.Equal(["drinkcontainer"], game.ReadTutorials());

        // Three tasks and a lowered health are set up together, so one read has to bring both
        // pages, the task limit first.
        foreach (var type in new[] { ItemType.axe, ItemType.spear, ItemType.firePit })
            ui.tasks.createTask(type!, 0, null, doShowMessage: false);
        game.Player.health = 74;
        Assert.Equal(["tasklimit", "sleeptoheal"], game.ReadTutorials());

        // 960 minutes bring the night, and the 480 that follow complete a day of 1440.
        game.PassMinutes(16 * 60);
        Assert.Equal(["night"], game.ReadTutorials());
        game.PassMinutes(8 * 60);
        game.Until(() => game.ShownTutorial != null);
        Assert.Equal(["newday1", "newday2"], game.ReadTutorials());
    }

    [Fact]
    public void TheHighlightedControlWorksAndClosesTheTutorialWhileAllElseIsCovered()
    {
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials("pickUpItem", "obstacles1", "obstacles2");
        game.PutOnGround("Boulder", game.Player.lookTile);
        var stick = game.PutOnGround("Stick");
        game.Frames(2);
        // The button is covered while the stick is the highlighted control, so this click must
        // neither open the inventory nor close the tutorial.
        game.Click("Inventory Button");
        Assert.Equal("pickupitem", game.ShownTutorial);
        Assert.False(game.World.ui.inventory.isShowing);

        // The click on the highlighted stick does two things: it picks the stick up and it closes
        // the page, after which the boulder's page takes its place.
        game.Click(stick.Node);
        game.Seconds(1);
        Assert.Equal([stick], game.Player.containerItems);
        Assert.Equal("obstacles1", game.ShownTutorial);

        // The same button that did nothing under the first page now leads on to the next one.
        game.Click("Inventory Button");
        Assert.Equal("obstacles2", game.ShownTutorial);
    }

    [Fact]
    public void OnlyClosingATutorialEndsItsPauseAndItIsNotShownAgainAfterACrash()
    {
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials("welcome");
        game.Frames(2);
        // The value set is not the value read back: while the tutorial is open the game stays
        // paused.
        Game.instance.isPaused = false;
        Assert.True(Game.instance.isPaused);

        game.QuitAndResume(asAfterCrash: true);
        game.Seconds(10);
        // Tutorials must still be enabled, or the missing page below would prove nothing. The id
        // also matches here with a capital letter.
        Assert.True(Tutorial.instance.isEnabled);
        Assert.True(Tutorial.hasSeen("Welcome"));
        Assert.Null(game.ShownTutorial);
    }

    [Theory]
    [InlineData("welcome")]
    [InlineData("minimap")]
    public void LeavingTheGameDropsATutorialThatIsShowingOrWaiting(string id)
    {
        using var game = TestGame.OnMeadow();
        // A walk is under way when the tutorial is asked for. A page such as minimap then waits,
        // and isShowing is already true for it, so the check below holds for both ids.
        game.World.tryMoveToTile(Tile.getAt(30, 24)!, doIgnoreAnimal: true);
        game.Frames(2);
        Tutorial.show(id, doForce: true);
        Assert.True(Tutorial.instance.isShowing);

        game.LeaveGame();
        game.Load();
        game.Seconds(2);
        // Checked after loading again, so that neither the page nor its pause is carried over into
        // the new session.
        Assert.False(Tutorial.instance.isShowing);
        Assert.False(Game.instance.isPaused);
    }

    [Fact]
    public void AWaitingTutorialDoesNotKeepTheGamePausedWhenTheWindowComesBack()
    {
        using var game = TestGame.OnMeadow();
        game.World.tryMoveToTile(Tile.getAt(30, 26)!, doIgnoreAnimal: true);
        game.Frames(2);
        Tutorial.show("minimap", doForce: true);
        // Pausing and resuming stands for the window going away and coming back. The walk has to
        // go on afterwards, or the waiting page would never get its turn.
        Game.instance.isPaused = true;
        Game.instance.isPaused = false;
        game.Until(() => game.ShownTutorial == "minimap");
    }

    [Fact]
    public void NoTutorialSlipsInBetweenACraftAndTheQuestionThatFollowsIt()
    {
        using var game = TestGame.OnMeadow();
        game.ExpectTutorials("obstacles2");
        game.PutOnGround("Boulder", game.Player.lookTile);
        game.StartCraft("Stone");
        game.FinishCrafting();
        // The question is open at this point, and the read waits long enough to show that the page
        // is held back; answering it then lets the page through.
        Assert.Empty(game.ReadTutorials());
        game.Click("No");
        Assert.Equal(["obstacles2"], game.ReadTutorials());
    }

    [Fact]
    public void AboveEasyOnlyAForcedTutorialShowsAndBadNamesOnlyWarn()
    {
        using var game = TestGame.OnMeadow(Difficulty.MEDIUM);
        game.ExpectTutorials("welcome");
        // Neither call may show a page: the first is not forced and the difficulty is above easy,
        // the second is forced but its id is unknown and only logged.
        Tutorial.show("welcome");
        Tutorial.show("juggling", doForce: true);
        game.ExpectLog("Invalid tutorial id specified: juggling");
        Assert.Empty(game.ReadTutorials());

        // The id is found in spite of its capitals. Its control is not on screen, as no hut is
        // open, which is logged but does not keep the forced page from showing.
        Tutorial.show("HUT2", doForce: true);
        game.ExpectLog("Invalid ui value Hut Sleep Button specified tutorial id hut2");
        Assert.Equal(["hut2"], game.ReadTutorials());
    }

    [Theory]
    [InlineData(false, 1024, 768)]
    [InlineData(false, 2560, 1080)]
    [InlineData(true, 1280, 600)]
    public void The_arrow_points_at_the_meters_and_lies_on_no_other_panel(bool isPhone, int width, int height)
    {
        using var game = TestGame.OnMeadow(options: new() { IsPhone = isPhone, ScreenSize = new(width, height) });
        game.PutDog(game.Offset(2, 1), Dog.Mode.STAYING);
        game.ExpectTutorials("nutritionHydrationHealthIntro");
        game.Until(() => game.ShownTutorial == "nutritionhydrationhealthintro");
        game.Seconds(0.6f);

        var arrow = game.Find("Tutorial Display/Arrow");
        // The arrow's own position is taken as the point it shows with, while the rectangle of its
        // one image is the space it covers. The point must be within 40 units of the meters, and
        // the image must stay off the other panels and the tutorial's own box.
        var tip = arrow.WorldPosition.XY;
        var glyph = arrow.FindAll<Image>().Single().Node.WorldRect;
        var ui = game.World.ui;
        var meters = ui.statusMeters.Node.WorldRect;
        Assert.True(meters.Grown(40).Contains(tip), $"the tip {tip} is not at the meters {meters}");
        Node[] others = [ui.dogStatusUI.Node, ui.tasks.Node, game.Find("Tutorial Box")];
        Assert.All(others, other => Assert.False(other.WorldRect.Overlaps(glyph), other.Name));
    }
}
