namespace Tarnwright;

// The day's number, shown large each morning and when a game begins.
public sealed partial class InGame
{
    const float DAY_BANNER_SECONDS = 2;

    bool isDayCountDue;

    public required AlphaFader dayCountFader { get; init; }
    public required Label dayCountLabel { get; init; }

    /// <summary>True from the moment a day's banner is called for, before any of it can be seen.</summary>
    public bool isDayCountShowing => isDayCountDue || dayCountFader.isActive;

    public IEnumerable<Wait> showDayCount(bool isFromLoad)
    {
        bool isRatingDue = !isFromLoad && RatingDialog.isDueOn(day);
        isDayCountDue = true;
        Sound.play("Day Reminder");
        dayCountLabel.Text = Localize.text("Day {0}", day);
        yield return Wait.Frame;

        dayCountFader.fadeUp();
        yield return Wait.For(dayCountFader.waitForFade());
        isDayCountDue = false;
        yield return Wait.Seconds(DAY_BANNER_SECONDS);
        dayCountFader.fadeDown();
        yield return Wait.For(dayCountFader.waitForFade());
        if (isRatingDue && isInProgress)
        {
            RatingDialog.showDialog();
        }
    }

    /// <summary>A game may have been left with its banner up.</summary>
    void hideDayCount()
    {
        Tween.Stop(dayCountFader.Node);
        dayCountFader.setAlpha(0);
        isDayCountDue = false;
    }
}
