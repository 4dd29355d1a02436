/*
 * Builds the row of sign-in controls and passes them out for the main menu to keep. All four
 * controls start inactive, so the corner is empty until some are activated. The handlers go
 * through the menu property instead of a parameter, because the corner is built before its
 * MainMenu exists.
 */
namespace Tarnwright;

/// <summary>The main menu's top right corner, where the player signs in and out.</summary>
public static class SignInCornerTemplate
{
    const float HEIGHT = Theme.BUTTON_HEIGHT;

    /// <summary>
    /// Read afresh at each click, so Game.instance.mainMenu need only be set by then.
    /// </summary>
    static MainMenu menu => Game.instance.mainMenu;

    public static Node create(out MainMenu.SignInControls controls)
    {
        Anchor round = Anchor.Left(HEIGHT, HEIGHT);
        Image picture = Theme.picture(Anchor.Fill);
        // The picture's window is 104 - 2 * 12 = 80 across and its clip radius 104 / 2 - 12 = 40,
        // half of that, so the picture is cut to a circle.
        controls = new MainMenu.SignInControls(
            fbButtonAndroid: new Node("Facebook Sign-In", Anchor.Left(560, HEIGHT))
            {
                Theme.button("Connect to Facebook", Anchor.Left(460, HEIGHT), () => menu.fbConnectClicked()),
                Theme.glyphButton("Help", Anchor.Right(88, 88), () => menu.whyFacebookClicked()),
            }.Inactive(),
            fbPlayerPicFrame: new Node("Facebook Picture", round)
            {
                new Button { Clicked = () => menu.fbProfileIconClicked() },
                Theme.skin("Round Button"),
                new HitArea(),
                new Node("Window", Anchor.Inset(12)) { new Clip { CornerRadius = HEIGHT / 2 - 12 }, picture.Node },
            }.Inactive(),
            fbPlayerPic: picture,
            signInButtonApple:
                Theme.button("Sign In", Anchor.Left(240, HEIGHT), () => menu.appleSignInClicked()).Inactive(),
            appleSignedInIcon: Theme.glyphButton("Account", round, () => menu.appleSignedInClicked()).Inactive());

        return new Node("Sign-In Corner", Anchor.TopRight(800, HEIGHT).At(-32, -28))
        {
            new StackLayout { IsHorizontal = true, Spacing = 16, Alignment = 1 },
            controls.fbButtonAndroid,
            controls.signInButtonApple,
            controls.fbPlayerPicFrame,
            controls.appleSignedInIcon,
        };
    }
}
