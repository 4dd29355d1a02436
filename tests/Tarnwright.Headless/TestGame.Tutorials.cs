namespace Tarnwright.Headless;

// Tutorials are off in a test game until it asks for them.
public sealed partial class TestGame
{
    /// <summary>The id of the tutorial on the screen, or null.</summary>
    public string? ShownTutorial => Tutorial.instance.isOnScreen
        ? TutorialDef.all.Values.First(def => Find("Tutorial Box/Label").Get<Label>().Text == def.text).id
        : null;

    /// <summary>Turns tutorials on once the day's banner has gone, with all but the given ones seen already.</summary>
    public void ExpectTutorials(params string[] ids)
    {
        Until(() => !World.isDayCountShowing);
        Tutorial.instance.isEnabled = true;
        Tutorial.instance.setSeen(TutorialDef.all.Keys.Except(ids, StringComparer.OrdinalIgnoreCase));
    }

    /// <summary>Dismisses every tutorial that comes up until none has for two seconds, and returns their ids.</summary>
    public List<string> ReadTutorials(Action<string>? look = null)
    {
        var ids = new List<string>();
        for (var quiet = 0f; quiet < 2; quiet += FrameSeconds)
        {
            Frames();
            if (ShownTutorial is not { } id)
                continue;
            Seconds(0.6f);
            ids.Add(id);
            look?.Invoke(id);
            Click("Got it");
            quiet = 0;
        }
        return ids;
    }
}
