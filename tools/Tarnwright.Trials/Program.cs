/*
 * Turns the command line into one of three trials and the trial's outcome into the exit code. Each
 * command passes its trial to Run, which gives it a new SaveFolder, and Invoke returns the 0 or 1
 * that Run gives back. Option values are read only once a command is invoked, so smoke, which
 * lists no options, takes neither a count nor a seed.
 */
using System.CommandLine;
using Tarnwright.Trials;

var count = new Option<int>("--count") { Description = "How many kills.", DefaultValueFactory = _ => 50 };
var seed = new Option<int>("--seed") { Description = "Chooses the clicks and moments.", DefaultValueFactory = _ => 1 };
var seconds = new Option<int>("--seconds") { Description = "How long to play.", DefaultValueFactory = _ => 60 };

var smoke = new Command("smoke", "Starts a new game by clicking, and quits cleanly.");
smoke.SetAction(_ => Run(SmokeTrial.Run));
var kills = new Command("kills", "Kills the game at random moments; it must resume a whole save.") { count, seed };
kills.SetAction(parsed => Run(folder => KillTrial.Run(folder, parsed.GetValue(count), parsed.GetValue(seed))));
var sound = new Command(
    "sound", "Records play: the ambience never drops out, effects stand out of it, and the mix never needs the limiter.")
{
    seconds, seed,
};
sound.SetAction(parsed => Run(folder => SoundTrial.Run(folder, parsed.GetValue(seconds), parsed.GetValue(seed))));

return new RootCommand("Tries the real program in a real window. Run it through tools/trial.") { smoke, kills, sound }
    .Parse(args).Invoke();

static int Run(Action<SaveFolder> trial)
{
    var folder = new SaveFolder();
    try
    {
        trial(folder);
    }
    catch (Exception failure) when (failure is TrialFailure or InvalidOperationException or TimeoutException)
    {
        Console.Error.WriteLine($"FAILED: {failure.Message}\nThe saves and the log are in {folder.Path}");
        return 1;
    }

    // Reached only when the trial passed: a failure returns 1 above, which keeps the saves and the
    // log for study.
    Directory.Delete(folder.Path, recursive: true);
    return 0;
}
