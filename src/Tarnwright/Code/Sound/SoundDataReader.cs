/*
 * Builds sound objects from JSON, handing playing rules down from the file to each sound and on to
 * its parts. `read` takes the rules at the top of the file and calls `readSound` for each entry;
 * that method calls itself for the parts of a random choice, series or sequence. `readClip` merges
 * an entry's own values with the inherited ones. Finished sounds collect in `sounds`, which also
 * serves references to earlier names.
 */
namespace Tarnwright;

/// <summary>Reads one file of sound data, in the format that docs/sound.md describes.</summary>
public sealed class SoundDataReader
{
    readonly OrderedDictionary<string, SoundData> sounds = [];

    SoundDataReader()
    {
    }

    /// <summary>The file's sounds, in order. A damaged file is reported and gives those read so far.</summary>
    public static IReadOnlyList<SoundData> read(string path, string? text)
    {
        var reader = new SoundDataReader();
        try
        {
            var file = new JSON(text);
            SoundDataClip rules = readClip(path, file, new SoundDataClip { name = path });
            foreach ((string name, JSON? entry) in file.getStringJSONDict("sounds"))
            {
                // The exception leaves the loop, so the first bad entry also drops all those after
                // it.
                reader.sounds[name] = reader.readSound(name, entry, rules)
                    ?? throw new FormatException($"{name} describes no sound.");
            }
        }
        catch (FormatException failure)
        {
            Log.Warning($"SoundDataReader.read - {path} is damaged: {failure.Message}");
        }
        return reader.sounds.Values;
    }

    SoundData? readSound(string name, JSON? entry, SoundDataClip inherited)
    {
        if (entry == null)
        {
            return null;
        }
        if (entry.hasKey("sound"))
        {
            // Only sounds further up can be named, so no sound can come to contain itself.
            string key = entry.getString("sound");
            // Gives the same object, not a copy: a series named in two places shares its position.
            // Other keys beside "sound" are ignored.
            return sounds.GetValueOrDefault(key) ?? throw new FormatException($"{key} is not above {name}.");
        }

        // The nearest value wins and nothing is multiplied: with a file volume of 0.5, a part that
        // sets 0.8 plays at 0.8, and one that sets none at 0.5.
        SoundDataClip rules = readClip(name, entry, inherited);
        // Parts get the name of the sound around them. One that describes no sound gives null
        // data, which lets a sequence step hold only a command.
        T[] readList<T>(string key, Func<JSON, SoundData?, T> make) =>
            [.. entry.getJsonArray(key).OfType<JSON>().Select(part => make(part, readSound(name, part, rules)))];

        if (entry.hasKey("random"))
        {
            RandomSound[] choices = readList("random", (part, data) => new RandomSound(data, part.getInt("weight", 1)));
            return new SoundDataRandom { name = name, random = choices };
        }
        if (entry.hasKey("series"))
        {
            return new SoundDataSeries { name = name, series = readList("series", (_, data) => data) };
        }
        if (entry.hasKey("sequence"))
        {
            SoundSeriesEntry[] steps = readList("sequence", (part, data) =>
                new SoundSeriesEntry(part.getFloat("time"), data, part.getString("command")));
            return new SoundDataSequence { name = name, sounds = steps };
        }
        // Reached only without the keys above, which take precedence over "clip".
        return entry.hasKey("clip") ? rules : null;
    }

    static SoundDataClip readClip(string name, JSON entry, SoundDataClip inherited)
    {
        // A list given here replaces the inherited one, so an empty list clears it.
        IReadOnlyList<string> channels(string key, IReadOnlyList<string> fallback) =>
            entry.hasKey(key) ? entry.getStringArray(key) : fallback;

        string group = entry.getString("volumeGroup", inherited.volumeGroup.ToString());
        // The clip and the script command are not inherited, unlike the rest. The group is checked
        // against the names because `Enum.Parse` alone would also accept numbers.
        return new SoundDataClip
        {
            name = name,
            clip = entry.hasKey("clip") ? AudioClip.Load(entry.getString("clip")) : null,
            scriptCommand = entry.getString("scriptCommand"),
            volume = entry.getFloat("volume", inherited.volume),
            isLoop = entry.getBool("isLoop", inherited.isLoop),
            channelName = entry.getString("channelName", inherited.channelName),
            abortChannelNames = channels("abortChannelNames", inherited.abortChannelNames),
            abortFadeSeconds = entry.getFloat("abortFadeSeconds", inherited.abortFadeSeconds),
            duckChannelNames = channels("duckChannelNames", inherited.duckChannelNames),
            duckMultiplier = entry.getFloat("duckMultiplier", inherited.duckMultiplier),
            volumeGroup = Enum.GetNames<Sound.VolumeGroup>().Contains(group)
                ? Enum.Parse<Sound.VolumeGroup>(group)
                : throw new FormatException($"{group} is not a volume group."),
        };
    }
}
