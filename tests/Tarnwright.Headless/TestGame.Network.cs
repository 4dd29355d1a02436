namespace Tarnwright.Headless;

public sealed partial class TestGame
{
    /// <summary>Runs until every request has been answered and what followed has come to rest.</summary>
    public void Settle()
    {
        // Replies take real time, during which the game's clock must stand still or they would time out.
        const int QuietFramesNeeded = 30;
        var quietFrames = 0;
        Until(() =>
        {
            var isBusy = APIManager.isBusy || Web.IsBusy || Dialogs.instance.isClosingOrOpening;
            if (!Web.WaitForReplies(TimeSpan.FromSeconds(30)))
                throw new TimeoutException("A request was never answered.");
            quietFrames = isBusy ? 0 : quietFrames + 1;
            return quietFrames >= QuietFramesNeeded;
        });
    }
}
