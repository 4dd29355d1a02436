/*
 * Renders the recipes of the book to WAV files in the given folder, or only those named after it,
 * and returns 2 if the arguments do not fit.
 */
using Tarnwright.Clips;

if (args is not [var folder, .. var names])
{
    Console.Error.WriteLine("Usage: Tarnwright.Clips FOLDER [CLIP...]   (the game's folder is assets/clips)");
    return 2;
}

Recipe[] book =
[
    .. InterfaceClips.All, .. MusicClips.All, .. WalkingClips.All, .. PeopleClips.All, .. AnimalClips.All,
    .. CraftingClips.All, .. OutdoorClips.All, .. AmbienceClips.All,
];

// Checked before anything is written, so an unknown name leaves no files behind.
if (names.Except(book.Select(recipe => recipe.Name)).FirstOrDefault() is { } unknown)
{
    Console.Error.WriteLine($"There is no recipe named {unknown}.");
    return 2;
}

Directory.CreateDirectory(folder);
foreach (var recipe in book.Where(recipe => names.Length == 0 || names.Contains(recipe.Name)))
{
    var clip = recipe.Render();
    using var file = File.Create(Path.Combine(folder, recipe.Name + ".wav"));
    clip.Save(file);
    Console.WriteLine($"{recipe.Name,-24}{clip.Seconds,6:F2} s");
}
return 0;
