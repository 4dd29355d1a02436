/*
 * Builds the main menu: the backdrop with its flame and avatar, the floating logo, the column of
 * buttons and the notes in the corners. The MainMenu component is made first with the parts it
 * will change later, and the tree is then assembled around those same parts. The sign-in corner
 * comes from its own template, which hands its controls back for the component to keep. The root
 * starts inactive, and the component is returned in place of the node.
 */
namespace Tarnwright;

public static partial class MenuTemplates
{
    public static MainMenu mainMenu()
    {
        var root = new Node("Main Menu", Anchor.Fill).Inactive();
        Node signInCorner = SignInCornerTemplate.create(out MainMenu.SignInControls signIn);
        // The menu variable has no value yet while this initializer runs, so the Resume handler
        // finds the component through root at click time. The buttons made below can bind to menu
        // directly.
        MainMenu menu = root.Add(new MainMenu
        {
            versionLabel = Theme.lightText(Anchor.Fill, Theme.SMALL_SIZE),
            testEnvironmentLabel = Theme.lightText(Anchor.Inset(18), Theme.SMALL_SIZE),
            resumeButton = bigButton("Resume", () => root.Get<MainMenu>().resumeClicked(), Theme.mainButtonColor),
            difficultyLevelUnlockedParent = new Node("Unlock Note", Anchor.Bottom(760, 92).At(0, 20)),
            difficultyLevelsLabel = Theme.lightText(Anchor.Inset(52, 10, 52, 14)),
            signIn = signIn,
            avatarImage = Theme.picture(Anchor.Center(260, 364).At(-500, -150)),
        });

        // The column of buttons is 520 high and holds two of 124, the small row of 190 and two
        // gaps of 24, which makes 486; another big button would not fit. The logo drifts between
        // heights 306 and 318.
        root.With(
            scenery("Main Menu", flame().At(400, -368).Scaled(1.25f), menu.avatarImage.Node.Turned(3)),
            art("backdrops/Logo", Anchor.Center(1190, 324)).Node
                .With(new PositionLooper { position1 = new(0, 306), position2 = new(0, 318), speed = 1.5f }),
            new Node("Buttons", Anchor.Center(560, 520).At(0, -130))
            {
                new StackLayout { Spacing = 24, Alignment = 0.5f },
                menu.resumeButton,
                bigButton("New Game", menu.newGameClicked, Palette.fire),
                new Node("Small Buttons", Anchor.Center(560, 190))
                {
                    new StackLayout { IsHorizontal = true, Spacing = 28, Alignment = 0.5f },
                    smallButton("Achievements", "Trophy", menu.achievementsClicked),
                    smallButton("Options", "Gear", menu.optionsClicked),
                    smallButton("About", "Info", menu.aboutClicked),
                },
            },
            menu.difficultyLevelUnlockedParent.With(Theme.skin("Banner")).With(menu.difficultyLevelsLabel.Node),
            Theme.darkPanel(Anchor.TopLeft(300, 120).At(20, -20)).With(menu.testEnvironmentLabel.Node),
            signInCorner,
            new Node("Version", Anchor.BottomLeft(104, 48).At(12, 12))
            {
                new Image { Color = Palette.ink.WithAlpha(0.75f), CornerRadius = 24 },
                menu.versionLabel.Node,
            });
        return menu;

        // The key serves as both the localised text and the node's name. The colour is required,
        // unlike in Theme.button.
        Node bigButton(string key, Action clicked, Color color)
        {
            Label label = Theme.buttonText(key);
            label.FontSize = Theme.TITLE_SIZE;
            return Theme.button(Anchor.Center(500, 124), clicked, label, Theme.plank(color)).Named(key);
        }
    }

    /// <summary>A round button over its caption, which can be clicked as well.</summary>
    static Node smallButton(string key, string glyphName, Action clicked) => new(key, Anchor.Center(190, 190))
    {
        new PointerEvents { Clicked = clicked },
        Theme.glyphButton(glyphName, Anchor.Center(128, 128).At(0, 22), clicked),
        new Node("Caption", Anchor.Bottom(220, 48))
        {
            new HitArea(),
            Theme.lightText(Anchor.Fill, Theme.SMALL_SIZE, key).Node,
        },
    };
}
