/*
 * Collects a star rating and acts on it. ratingClicked stores the number, lights the stars and
 * reveals the submit button; submitClicked then either swaps in the bad-rating content or records
 * the submission and opens the store page. That record keeps showDialog from asking again.
 */
namespace Tarnwright;

/// <summary>Asks for stars. A good rating is passed on to the store; a poor one is asked what went wrong.</summary>
public sealed class RatingDialog : Dialog
{
    const int LOWEST_GOOD_RATING = 4;
    const float SUBMIT_START_SCALE = 0.1f;
    const float SUBMIT_GROW_SECONDS = 1;
    const float STAR_POP_SECONDS = 0.3f;
    const float STAR_POP_DELAY = 0.05f;
    const int FIRST_DAY = 4;
    const int DAYS_BETWEEN = 10;

    int rating;

    /// <summary>
    /// The version is part of the key, so a submission in one version does not stop the question in
    /// the next.
    /// </summary>
    public static string didSubmitRatingKey => $"{Prefs.DID_SUBMIT_RATING}_{Game.VERSION}";

    public required Node mainContent { get; init; }
    public required Node badRatingContent { get; init; }
    public required Node submitButton { get; init; }
    public required Node thanksLabel { get; init; }
    public required Node facebookOffer { get; init; }

    /// <summary>The golden stars, which grow over the empty ones.</summary>
    public required Node[] stars { get; init; }

    /// <summary>
    /// Due on days 4, 14, 24 and so on: 14 % 10 is 4.
    /// </summary>
    public static bool isDueOn(int day) => day % DAYS_BETWEEN == FIRST_DAY;

    public static void showDialog()
    {
        if (Preferences.GetInt(didSubmitRatingKey) != 1)
        {
            Dialogs.instance.show("Rating");
        }
    }

    public static void clearPrefs() => Preferences.Delete(didSubmitRatingKey);

    public override void init()
    {
        mainContent.Active = true;
        badRatingContent.Active = thanksLabel.Active = false;
        // Starts small and hidden, so nothing can be submitted before a star is clicked, and the
        // button has room to grow.
        submitButton.Scaled(SUBMIT_START_SCALE).Active = false;
        facebookOffer.Active = Url.isKnown(Url.FACEBOOK);
    }

    public void ratingClicked(int rating)
    {
        Sound.play("Rating Click");
        this.rating = rating;
        foreach ((int index, Node star) in stars.Index())
        {
            // A rating of 3 lights indexes 0 to 2 and shrinks the others, so a lower second choice
            // puts stars out again. Each star starts 0.05 s after the one before.
            bool isLit = index < rating;
            Tween.Scale(star, isLit ? Vector3.One : Vector3.Zero, STAR_POP_SECONDS, isLit ? Ease.OutBack : Ease.OutExpo)
                .After(index * STAR_POP_DELAY);
        }
        thanksLabel.Active = false;
        submitButton.Active = true;
        Tween.Scale(submitButton, Vector3.One, SUBMIT_GROW_SECONDS, Ease.OutElastic);
    }

    public void submitClicked()
    {
        // 3 goes to the bad-rating content, 4 to the store. A poor rating returns before the
        // preference is set, so the question can come back.
        if (rating < LOWEST_GOOD_RATING)
        {
            mainContent.Active = false;
            badRatingContent.Active = true;
            return;
        }
        // Stored before the store page opens, so the record does not depend on the player coming
        // back.
        Preferences.SetInt(didSubmitRatingKey, 1);
        Preferences.Save();
        submitButton.Active = false;
        thanksLabel.Active = true;
        Url.open(Url.GOOGLE_RATING);
    }

    public void visitFacebook()
    {
        closeClicked();
        Url.open(Url.FACEBOOK);
    }
}
