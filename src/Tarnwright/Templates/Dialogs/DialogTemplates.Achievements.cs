/*
 * Builds the node trees for the player's record, with its achievements and statistics tabs, and
 * for the notice shown when an achievement is unlocked. Each builder first fills a dialog or row
 * component with the labels, images and nodes it will drive, then puts those same nodes into the
 * tree. A reference set without its node being added would leave the component changing something
 * that is not on screen. The builders only lay things out and connect clicks; the components do
 * the rest.
 */
namespace Tarnwright;

public static partial class DialogTemplates
{
    static Node achievements()
    {
        Anchor body = Anchor.Inset(68, 200, 60, 60);
        Node achList = progressRows();
        Node statsList = progressRows();
        Label unlocked = Theme.inkText(Anchor.TopRight(330, 92).At(-10, 106)).bold().aligned(TextAlign.Right);
        // Made before the dialog because the tabs' click handlers look the dialog up through it.
        var root = new Node("Achievements", Anchor.Center(1320, 980).At(0, -16));
        // The row templates are handed over as methods and not called here, so a new row can be
        // built for each entry. Both scroll views fill the same space, so only one should show at
        // a time; the unlocked label hangs from the first and goes with it.
        var dialog = new AchievementsDialog
        {
            unlockedLabel = unlocked,
            achievementRowTemplate = achievementRow,
            statRowTemplate = statRow,
            achList = achList,
            statsList = statsList,
            achListParent = Theme.scrollView(body, achList, out _).With(unlocked.Node),
            statsListParent = Theme.scrollView(body, statsList, out _),
            achievementsButton = tab("Achievements", left: 68, it => it.achievementsClicked()),
            statsButton = tab("Statistics", left: 462, it => it.statsClicked()),
        };
        return root.With(dialog).With(
            Theme.dialogFrame("Your Record", dialog.closeClicked),
            dialog.achievementsButton.Node,
            dialog.statsButton.Node,
            dialog.achListParent,
            dialog.statsListParent);

        Button tab(string key, float left, Action<AchievementsDialog> clicked)
        {
            Anchor place = Anchor.TopLeft(380, 92).At(left, -94);
            // The dialog is looked up at the click, not now: tab runs while the dialog is still
            // being filled in, before it is attached to the root.
            Button button = Theme.button(key, place, () => clicked(root.Get<AchievementsDialog>())).Get<Button>();
            // Keeps a tab from fading when its button is made unusable.
            button.UnusableAlpha = 1;
            return button;
        }
    }

    /// <summary>
    /// Starts with no height and grows with its rows, which gives the scroll view its length. The
    /// two lists need a node each, hence the two calls.
    /// </summary>
    static Node progressRows() =>
        new("Rows", Anchor.TopBand(0)) { new StackLayout { Spacing = 4, FitsContent = true } };

    static Node achievementRow()
    {
        // The name stops 340 short of the right edge because the date takes up 310 + 28 = 338
        // there. Widen one and the other must give way.
        var row = new AchievementsListItem
        {
            background = Theme.plank(),
            icon = Theme.glyph("Trophy", Anchor.Left(88, 88).At(22, 6)).Get<Image>(),
            nameLabel = Theme.lightText(Anchor.Inset(128, 12, 340, 66), 36).aligned(TextAlign.Left),
            messageLabel = Theme.lightText(Anchor.Inset(128, 60, 30, 26), 28).aligned(TextAlign.Left),
            daysAgoLabel = Theme.lightText(Anchor.TopRight(310, 44).At(-28, -14), 26).aligned(TextAlign.Right),
        };
        return new Node("Achievement", Anchor.TopBand(128))
        {
            row,
            row.background.Node,
            row.icon.Node,
            row.nameLabel.Node,
            row.messageLabel.Node,
            row.daysAgoLabel.Node,
        };
    }

    static Node statRow()
    {
        // Same rule as above: the value takes 220 + 32 = 252 at the right, and the name stops at
        // 260.
        var row = new StatsListItem
        {
            background = Theme.plank(),
            nameLabel = Theme.lightText(Anchor.Inset(32, 6, 260, 20), 32).aligned(TextAlign.Left),
            valueLabel = Theme.lightText(Anchor.Right(220, 56).At(-32, 7), 36).aligned(TextAlign.Right),
        };
        return new Node("Statistic", Anchor.TopBand(84))
        {
            row,
            row.background.Node,
            row.nameLabel.Node,
            row.valueLabel.Node,
        };
    }

    static Node achievementUnlocked()
    {
        var dialog = new AchievementUnlockedDialog
        {
            nameLabel = Theme.inkText(Anchor.Inset(310, 112, 64, 188), Theme.TITLE_SIZE).bold(),
            messageLabel = Theme.inkText(Anchor.Inset(310, 212, 64, 72), 36)
                .aligned(TextAlign.Center, VerticalAlign.Top),
        };
        // Has a rate and no burst, so it keeps twinkling around the trophy for as long as the
        // notice is open.
        var sparkles = new ParticleEmitter(Sprite.Load("art/glyphs/Sparkle"))
        {
            Rate = 7,
            Area = new Vector2(140),
            Speed = (50, 150),
            Scale = (0.15f, 0.4f),
            Lifetime = (0.7f, 1.3f),
            FadeIn = 0.2f,
        };
        // A single burst, on a node of its own with ParticleSystemAutoDestroy, so it can be
        // cleared away without taking the trophy along.
        var stars = new ParticleEmitter(Sprite.Load("art/glyphs/Star"))
        {
            Burst = 18,
            // Out to the left, over the frame and the screen, never over the name and message at the right.
            Direction = (135, 215),
            Speed = (350, 750),
            Gravity = new Vector2(0, -900),
            Scale = (0.2f, 0.45f),
            Spin = (-240, 240),
            Lifetime = (1.1f, 1.6f),
        };
        // The root fills the screen and takes the touches itself, so a touch beside the panel
        // closes the notice too. In the 1020 wide panel the trophy's right edge is at -320 + 105 =
        // -215 from the middle, and the text starts at -510 + 310 = -200, just clear of it.
        return new Node("Achievement Unlocked", Anchor.Fill)
        {
            dialog,
            new HitArea(),
            new PointerEvents { Clicked = dialog.touchToClose },
            Theme.panel(Anchor.Center(1020, 390)).With(Theme.phoneMagnifier()).With(
                Theme.titleSign(Theme.titleText("Achievement Unlocked!"), width: 820),
                new Node("Fanfare") { stars, new ParticleSystemAutoDestroy() }.At(-320, 40),
                Theme.glyph("Trophy", Anchor.Center(210, 210).At(-320, -12))
                    .With(sparkles, new ThrobLooper { maxScale = 1.06f, speed = 4 }),
                dialog.nameLabel.Node,
                dialog.messageLabel.Node),
        };
    }
}
