/*
 * Builds the avatar screen, which has two steps on one root: choosing a castaway and choosing a
 * difficulty. The AvatarScreen component is created first with empty containers, labels and locks,
 * and the containers are filled afterwards, because the buttons bind to the component's methods.
 * Neither step is made inactive here, only the root, so which one shows is left to the component.
 * The difficulty number is the index that ties the cards, names and locks together.
 */
namespace Tarnwright;

public static partial class MenuTemplates
{
    /// <summary>
    /// Must fit the strip: the panel of 290 less insets of 14 and 20 and 24 for the scroll bar
    /// leaves 232, and the button with its glow of 8 above and below takes 220.
    /// </summary>
    const float AVATAR_BUTTON_HEIGHT = 204;

    /// <summary>By difficulty.</summary>
    static readonly (string picture, string blurb, Color color)[] difficultyCards =
    [
        ("Palm Tree", "difficulty_easy", Palette.grass),
        ("Hut", "difficulty_medium", Palette.gold),
        ("Strange Pod", "difficulty_hard", Palette.fire),
        ("Hatched Pod", "difficulty_brutal", Palette.alien),
    ];

    public static AvatarScreen avatarScreen()
    {
        var root = new Node("Avatar Screen", Anchor.Fill).Inactive();
        // Starts with no width; FitsContent widens it as avatar buttons are added, which is what
        // makes the strip scroll.
        var list = new Node("Avatars", Anchor.LeftBand(0))
        {
            new StackLayout { IsHorizontal = true, FitsContent = true, Spacing = 18, Padding = new(14, 0) },
        };
        Node scroller = Theme.scrollView(Anchor.Inset(20, 14, 20, 20), list, out ScrollView view, isHorizontal: true);
        // Makes one lock for each entry of difficultyCards, in the same order, so that
        // difficultyCard can pick its own by index.
        AvatarScreen screen = root.Add(new AvatarScreen
        {
            characterChoice = new Node("Character Choice", Anchor.Fill),
            difficultyChoice = new Node("Difficulty Choice", Anchor.Fill),
            scrollRect = view,
            avatarButtonTemplate = avatarButton,
            selectedAvatarPortrait = Theme.picture(Anchor.Center(400, 560).At(-380, 84)),
            selectedAvatarNameLabel = Theme.inkText(Anchor.TopBand(90, margin: 72).At(0, -52), 72)
                .bold().aligned(TextAlign.Left),
            selectedAvatarInfoLabel = Theme.inkText(Anchor.Inset(72, 150, 72, 130))
                .aligned(TextAlign.Left, VerticalAlign.Top),
            chooseButtonLabel = Theme.buttonText(),
            difficultyLocks = [.. difficultyCards.Select(_ => difficultyLock())],
        });

        screen.characterChoice.With(
            header(Theme.titleText("Choose your castaway.")),
            screen.selectedAvatarPortrait.Node.Turned(2),
            Theme.panel(Anchor.Center(720, 560).At(220, 84)).With(
                screen.selectedAvatarNameLabel.Node,
                screen.selectedAvatarInfoLabel.Node,
                Theme.button(
                    Anchor.Bottom(440, Theme.BUTTON_HEIGHT).At(0, 56),
                    screen.chooseButtonClicked,
                    screen.chooseButtonLabel,
                    Theme.plank(Theme.mainButtonColor))),
            Theme.darkPanel(Anchor.Center(1390, 290).At(0, -372)).With(scroller));
        // Four cards of 324 with three gaps of 24 take 1368 of the row's 1400 units, so a fifth
        // would not fit.
        screen.difficultyChoice.With(
            header(Theme.titleText("Choose a difficulty.")),
            cardRow(Enumerable.Range(0, difficultyCards.Length).Select(level => difficultyCard(screen, level))));
        root.With(
            Theme.backdrop("Shore"), screen.characterChoice, screen.difficultyChoice, backButton(screen.doneClicked));
        return screen;
    }

    /// <summary>
    /// Passed to the screen as a factory, to be called with the type each button stands for. The
    /// glow comes before the portrait and reaches 8 units beyond the button, so it shows as a rim
    /// around it.
    /// </summary>
    static Node avatarButton(AvatarType type)
    {
        var avatar = new AvatarButton
        {
            type = type,
            portraitImage = Theme.picture(Anchor.Fill),
            glow = new Node("Glow", Anchor.Inset(-8)) { new Image { Color = QORNColor.yellow, CornerRadius = 20 } },
        };
        return new Node(type.name, Anchor.Center(0, AVATAR_BUTTON_HEIGHT))
        {
            avatar,
            new Button { Clicked = avatar.buttonClicked },
            new HitArea(),
            avatar.glow,
            avatar.portraitImage.Node,
        };
    }

    /// <summary>
    /// The number indexes difficultyCards, SaveSlot.difficultyNames and the screen's locks, so all
    /// three need the same length and order. For 0 it takes the Palm Tree picture, the
    /// difficulty_easy text and the first lock.
    /// </summary>
    static Node difficultyCard(AvatarScreen screen, int difficulty)
    {
        (string picture, string blurb, Color color) = difficultyCards[difficulty];
        string name = SaveSlot.difficultyNames[difficulty];
        // The handler captures this call's own parameter, so each card reports its own level.
        return card(name, new Button { Clicked = () => screen.chooseDifficulty(difficulty) }, Theme.plank(color)).With(
            Theme.well(Anchor.Top(250, 270).At(0, -36)).With(
                art($"world/obstacles/{picture}", Anchor.Inset(16)).Node,
                screen.difficultyLocks[difficulty]),
            Theme.inkText(Anchor.Top(260, 70).At(0, -314), Theme.TITLE_SIZE, name).bold().Node,
            Theme.inkText(Anchor.Inset(34, 390, 34, 40), Theme.SMALL_SIZE, blurb)
                .aligned(TextAlign.Center, VerticalAlign.Top).Node);
    }

    /// <summary>
    /// A dark sheet with a padlock, laid over the picture in the card's well. It starts active, so
    /// a card looks locked until its lock is hidden.
    /// </summary>
    static Node difficultyLock() => new("Locked", Anchor.Fill)
    {
        new Image { Color = Palette.ink.WithAlpha(0.7f), CornerRadius = 16 },
        Theme.glyph("Lock", Anchor.Center(130, 130)),
    };
}
