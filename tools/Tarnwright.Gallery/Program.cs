/*
 * Draws the chosen picture sets at the chosen screen sizes, finding the sets by reflection and
 * reading the choices from the command line.
 */
using System.CommandLine;
using Tarnwright.Gallery;

Dictionary<string, TestOptions> screens = new()
{
    ["1280x720"] = new(),
    ["1024x768"] = new() { ScreenSize = new Vector2(1024, 768) },
    ["2560x1080"] = new() { ScreenSize = new Vector2(2560, 1080) },
    ["phone"] = new() { ScreenSize = new Vector2(1280, 600), IsPhone = true },
};
// A new set needs a concrete class with a public parameterless constructor and a name that stays
// unique without "Shots". Each instance serves all screens, so any state it holds carries over.
var sets = typeof(IShots).Assembly.GetTypes()
    .Where(type => type.IsClass && type.IsAssignableTo(typeof(IShots)))
    .ToDictionary(type => type.Name.Replace("Shots", ""), type => (IShots)Activator.CreateInstance(type)!);

var setNames = new Argument<string[]>("sets") { Description = "What to draw; everything when none is named." };
var screenNames = new Option<string[]>("--screen") { DefaultValueFactory = _ => [.. screens.Keys] };
var output = new Option<DirectoryInfo>("--out") { DefaultValueFactory = _ => new DirectoryInfo("artifacts/gallery") };
// Rejecting unknown names while parsing lets the action index both dictionaries directly.
setNames.AcceptOnlyFromAmong([.. sets.Keys]);
screenNames.AcceptOnlyFromAmong([.. screens.Keys]);

var command = new RootCommand("Draws the game's screens and contact sheets as PNG files.")
{
    setNames,
    screenNames,
    output,
};
command.SetAction(parsed =>
{
    foreach (var screen in parsed.GetRequiredValue(screenNames))
    {
        var folder = new DirectoryInfo(Path.Combine(parsed.GetRequiredValue(output).FullName, screen));
        // No names means all sets. Each set gets its own Studio but shares the screen's folder,
        // such as artifacts/gallery/phone.
        foreach (var name in parsed.GetValue(setNames) is { Length: > 0 } chosen ? chosen : [.. sets.Keys])
            sets[name].Take(new Studio(screens[screen], folder));
    }
});
return command.Parse(args).Invoke();
