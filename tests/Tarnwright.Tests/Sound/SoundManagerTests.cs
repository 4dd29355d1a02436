/*
 * Drives the sound manager in a booted game and reads the outcome from the recorded voices: their
 * gain, their order and which loops still run. Gain finds the latest voice played under a key,
 * while Bed and Ducker build the usual pair, a loop on a channel of its own and a one-second sound
 * that turns that channel down. Game time moves only through the test game's frames, so a fade is
 * checked by running part of its length. The later tests feed small JSON texts to the reader and
 * play what comes out, or check the complaints.
 */
namespace Tarnwright.Tests;

public sealed class SoundManagerTests : IDisposable
{
    /// <summary>
    /// A gain read in the middle of a fade depends on where the frames fall, so it may be slightly
    /// off the exact value.
    /// </summary>
    private const float Tolerance = 0.04f;

    /// <summary>
    /// A hundred samples at a hundred a second. They are silent, as these tests look at gains and
    /// not at the mixed sound.
    /// </summary>
    private static readonly AudioClip OneSecond = new("one second", new short[100], sampleRate: 100);

    private readonly TestGame _game = TestGame.Boot();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_loop_that_aborts_its_own_channel_cross_fades_with_the_one_before()
    {
        SoundDataClip Theme(string name) => new()
        {
            name = name,
            clip = OneSecond,
            isLoop = true,
            abortChannelNames = ["general"],
            abortFadeSeconds = 2,
        };

        Sound.play(Theme("Old"));
        Assert.Equal(1, Gain("Old"));

        Sound.play(Theme("New"));
        _game.Seconds(0.5f);
        // A quarter of the two-second fade has passed: the old theme is down from 1 to 0.75 and
        // the new one up from 0 to 0.25.
        Assert.Equal(0.75f, Gain("Old"), Tolerance);
        Assert.Equal(0.25f, Gain("New"), Tolerance);

        _game.Seconds(1.6f);
        Assert.Equal(["New"], _game.Sounds.Loops);
        Assert.Equal(1, Gain("New"));
    }

    /// <summary>
    /// One ducker halves the channel and two quarter it. Duckers whose own group is turned down
    /// take off less, 0.625 at half volume, and at zero they leave the channel alone.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 0.5f)]
    [InlineData(2, 1f, 0.25f)]
    [InlineData(1, 0.5f, 0.625f)]
    [InlineData(1, 0f, 1f)]
    public void Ducking_turns_a_channel_down_until_the_ducking_sounds_end(int duckers, float theirGroup, float level)
    {
        Sound.setGroupVolume(Sound.VolumeGroup.SOUNDS, theirGroup);
        Sound.play(Bed("Earlier"));
        for (var i = 0; i < duckers; i++)
            Sound.play(Ducker());
        // One bed starts before the duckers and one after them, and both must settle at the same
        // level.
        Sound.play(Bed("Later"));

        _game.Seconds(0.3f);
        Assert.Equal((level, level), (Gain("Earlier"), Gain("Later")));

        // This makes 1.6 seconds in all, enough for the one-second duckers to end and the beds to
        // rise again.
        _game.Seconds(1.3f);
        Assert.Equal((1f, 1f), (Gain("Earlier"), Gain("Later")));
        Sound.play(Bed("After"));
        _game.Seconds(0.3f);
        Assert.Equal(1, Gain("After"));
    }

    [Fact]
    public void A_sound_plays_at_its_clips_volume_times_the_callers_times_its_groups()
    {
        Sound.setGroupVolume(Sound.VolumeGroup.MUSIC, 0.5f);
        var bed = Sound.play(Bed("Bed", volume: 0.6f), volume: 0.8f)!;
        Sound.play(new SoundDataClip { name = "Other", clip = OneSecond, isLoop = true, volume = 0.5f });
        // The clip's 0.6 times the caller's 0.8 times the group's 0.5. The other sound is in
        // SOUNDS, which is still at full volume.
        Assert.Equal(0.24f, Gain("Bed"), Tolerance);
        Assert.Equal(0.5f, Gain("Other"), Tolerance);

        Sound.setGroupVolume(Sound.VolumeGroup.SOUNDS, 0.25f);
        // The volume of a playing sound is a further factor: 0.5 halves 0.24 to 0.12. The 3 set
        // below counts as 1, which gives 0.24 again.
        bed.volume = 0.5f;
        _game.Frames();
        Assert.Equal(0.12f, Gain("Bed"), Tolerance);
        Assert.Equal(0.125f, Gain("Other"), Tolerance);
        bed.volume = 3;
        _game.Frames();
        Assert.Equal(0.24f, Gain("Bed"), Tolerance);
    }

    [Fact]
    public void Only_a_stop_ends_a_sound_and_only_once_it_has_faded_out()
    {
        var bed = Sound.play(Bed("Bed"));
        // Without stopIfFadingToZero a loop faded to nothing goes on running unheard, so it can be
        // faded up again.
        Sound.fade(bed, 0.2f, fadeTo: 0);
        _game.Seconds(0.3f);
        Assert.Equal(0f, Gain("Bed"));
        Assert.Equal(["Bed"], _game.Sounds.Loops);
        // The flag acts only on a fade that ends at zero, so this one, ending at 0.5, leaves the
        // bed playing.
        Sound.fade(bed, 0.2f, fadeTo: 0.5f, stopIfFadingToZero: true);
        _game.Seconds(0.3f);
        Assert.Equal(0.5f, Gain("Bed"));
        Assert.Equal(["Bed"], _game.Sounds.Loops);

        Sound.stop(bed, 0.5f);
        _game.Seconds(0.25f);
        // Halfway through the stop's half second, down from 0.5. The loop counts as playing until
        // the fade is over.
        Assert.Equal(0.25f, Gain("Bed"), Tolerance);
        Assert.Equal(["Bed"], _game.Sounds.Loops);
        _game.Seconds(0.35f);
        Assert.Empty(_game.Sounds.Loops);
    }

    [Fact]
    public void A_group_volume_applies_at_once_but_fades_a_ducked_sound()
    {
        Sound.play(Bed("Bed"), volume: 0.8f);
        Sound.setGroupVolume(Sound.VolumeGroup.MUSIC, 0.5f);
        _game.Frames();
        Assert.Equal(0.4f, Gain("Bed"));

        var ducker = Sound.play(Ducker())!;
        _game.Seconds(0.3f);
        Sound.setGroupVolume(Sound.VolumeGroup.MUSIC, 1);
        _game.Frames();
        // The bed was ducked from 0.4 to 0.2. With the group back at 1 its new level is 0.4, which
        // it approaches by a fade and so has barely left 0.2 after the first frames.
        Assert.Equal(0.2f, Gain("Bed"), Tolerance);
        _game.Seconds(0.3f);
        Assert.Equal(0.4f, Gain("Bed"));

        _game.Until(() => !ducker.isPlaying);
        _game.Seconds(0.25f);
        // Halfway up from the ducked 0.4 to the full 0.8, a quarter of a second after the ducker
        // has ended.
        Assert.Equal(0.6f, Gain("Bed"), Tolerance);
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    public void A_group_volume_set_while_a_sound_fades_is_where_the_fade_ends(float fadedFor)
    {
        var ducker = Sound.play(Ducker())!;
        Sound.play(Bed("Bed"));
        _game.Until(() => !ducker.isPlaying);
        _game.Seconds(fadedFor);
        // The bed is on its way back to 1 when the group changes. The fade must end at the new 0.3
        // and not at the level it set out for.
        Sound.setGroupVolume(Sound.VolumeGroup.MUSIC, 0.3f);
        _game.Seconds(1);
        Assert.Equal(0.3f, Gain("Bed"), 0.001f);

        Sound.play(new SoundDataClip
        {
            name = "Swell",
            clip = OneSecond,
            isLoop = true,
            channelName = "swell",
            abortChannelNames = ["bed"],
            abortFadeSeconds = 1,
            volumeGroup = Sound.VolumeGroup.MUSIC,
        });
        // The same rule for a fade-in: the swell is still rising over its one second when the
        // group goes to 0.8.
        _game.Seconds(fadedFor);
        Sound.setGroupVolume(Sound.VolumeGroup.MUSIC, 0.8f);
        _game.Seconds(1);
        Assert.Equal(0.8f, Gain("Swell"), 0.001f);
    }

    [Fact]
    public void The_switch_and_the_volumes_survive_a_crash_and_loops_go_on_unheard()
    {
        Sound.setGroupVolume(Sound.VolumeGroup.MUSIC, 0.25f);
        Sound.setGroupVolume(Sound.VolumeGroup.SOUNDS, 0);
        Sound.isSoundEnabled = false;
        _game.Frames();
        // A single round of frames is enough to bring the settings to the store, so a crash soon
        // after does not lose them.
        Assert.Equal(0.25f, _game.Store.Values["VolumeGroupMUSIC"]);
        Assert.Equal(0, _game.Store.Values["SoundEnabled"]);

        _game.Restart(asAfterCrash: true);
        Sound.play(Bed("Bed"));
        // With the switch off the loop is started all the same, at no gain, which is why it can be
        // heard below as soon as the switch is on.
        Assert.Equal(0, Gain("Bed"));

        Sound.isSoundEnabled = true;
        _game.Frames();
        Assert.Equal(0.25f, Gain("Bed"));
        Sound.play("Button");
        // Silent for another reason than the switch: its group, SOUNDS, was stored at 0.
        Assert.Equal(0, Gain("Button"));
    }

    [Fact]
    public void One_shots_give_their_sources_back_when_they_end()
    {
        List<Sound.PlayingSound> PlayTen() => [.. Enumerable.Range(0, 10).Select(_ => Sound.play("Button")!)];

        var first = PlayTen();
        var sources = first.Select(sound => sound.source).ToHashSet();
        Assert.Equal(10, sources.Count);

        _game.Seconds(0.3f);
        // A finished sound lets go of its source, so that code still holding the sound cannot
        // reach one that now serves another.
        Assert.All(first, sound => Assert.Null(sound.source));
        // Compared as sets, since the sources may be handed out in another order. A new source
        // among them would fail the test.
        Assert.Equal(sources, PlayTen().Select(sound => sound.source).ToHashSet());
    }

    [Fact]
    public void A_walkers_sound_fades_with_distance_and_ends_with_the_walker()
    {
        var source = new AudioSource { IsPositional = true };
        var walker = Scene.Root.Add(new Node("Walker") { source }.At(5000, 0));
        Audio.Listener = Scene.Root.Add(new Node("Listener").At(5100, 0));
        Sound.play(Bed("Steps"), 1, source);
        Assert.Equal(1, Gain("Steps"));

        // The walker starts 100 from the listener, at full gain. It is now 900 away and partly
        // faded, and at 3000 it is out of hearing.
        walker.At(5100, 900);
        _game.Frames();
        Assert.InRange(Gain("Steps"), 0.1f, 0.6f);
        walker.At(5100, 3000);
        _game.Frames();
        Assert.Equal(0, Gain("Steps"));

        walker.Destroy();
        _game.Frames();
        Assert.Empty(_game.Sounds.Loops);
        // Playing on the source of a destroyed node still returns a sound, but one that is not
        // playing.
        Assert.False(Sound.play("Boar Grunt", 1, source)!.isPlaying);
    }

    [Fact]
    public void A_game_in_the_background_is_silent_without_waiting_for_a_frame()
    {
        Sound.play(Bed("Bed"));
        _game.Runtime.SetFocus(false);
        // No frame is run after the focus changes, so the change itself has to reach the voice.
        Assert.Equal(0, Gain("Bed"));
        _game.Runtime.SetFocus(true);
        Assert.Equal(1, Gain("Bed"));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(2f)]
    public void A_sequence_plays_its_sounds_and_runs_its_commands_on_time(float timeMultiplier)
    {
        // The multiplier stretches the times in the data: at 2 the clip set for 0.5 is due after
        // one second and the command after two.
        Sound.sequenceTimeMultiplier = timeMultiplier;
        Url.init(new JSON("""{ "system": { "urls": { "Web:Site": "https://example.com/" } } }"""));
        SoundData.addArray(SoundDataReader.read("test", """
            { "sounds": {
                "Now": { "clip": "button-1" },
                "Show": { "sequence": [
                    { "time": 1, "command": "OpenURL:Web:Site" }, { "time": 0.5, "clip": "trash-1" }, { "sound": "Now" }
                ] }
            } }
            """));

        // The entries are listed out of order on purpose. The one without a time plays at once,
        // and the clip at 0.5 is recorded under the name of the sequence.
        Sound.play("Show");
        Assert.Equal("Now", _game.Sounds.Played[^1]);
        _game.Seconds(0.4f * timeMultiplier);
        Assert.DoesNotContain("Show", _game.Sounds.Played);
        _game.Seconds(0.2f * timeMultiplier);
        Assert.Equal("trash-1", _game.Sounds.Last("Show").Clip.Name);
        Assert.Empty(_game.OpenedUrls);
        _game.Seconds(0.5f * timeMultiplier);
        Assert.Equal(["https://example.com/"], _game.OpenedUrls);
    }

    [Theory]
    [InlineData("OpenURL:Web:Site", "https://example.com/site")]
    [InlineData("openurl:Web:Site", "https://example.com/site")]
    [InlineData("OPENURL", "https://example.com/")]
    public void A_command_opens_the_link_stored_under_what_follows_its_first_colon(string command, string opened)
    {
        // The key is what follows the first colon, so Web:Site keeps its own colon. The entry
        // under OPENURL is a decoy that catches a command without a colon being taken for its own
        // key.
        Url.init(new JSON("""
            { "system": { "urls": {
                "": "https://example.com/", "Web:Site": "https://example.com/site", "OPENURL": "https://example.com/no"
            } } }
            """));

        ScriptCommandManager.execute(command);

        Assert.Equal([opened], _game.OpenedUrls);
    }

    [Fact]
    public void The_nearest_rule_holds_for_a_clip()
    {
        var read = SoundDataReader.read("test", """
            {
              "volume": 0.5, "isLoop": true, "channelName": "bed", "abortChannelNames": ["bed"],
              "abortFadeSeconds": 0.3, "duckChannelNames": ["general"], "duckMultiplier": 0.2, "volumeGroup": "MUSIC",
              "sounds": {
                "Takes": {
                  "isLoop": false, "channelName": "near",
                  "random": [{ "clip": "button-1", "volume": 0.8, "duckMultiplier": 0.7 }, { "clip": "button-2" }]
                }
              }
            }
            """);

        SoundDataClip[] takes =
            [.. Assert.IsType<SoundDataRandom>(Assert.Single(read)).random.Select(take => take.data!.getClip()!)];
        // The first take has its own volume and duck multiplier, while the second inherits both
        // from the top of the document.
        Assert.Equal([(0.8f, 0.7f), (0.5f, 0.2f)], takes.Select(clip => (clip.volume, clip.duckMultiplier)));
        // Both takes get isLoop and channelName from Takes, which override the outer values, and
        // the rest from the top.
        Assert.All(takes, clip => Assert.Equal(
            (false, "near", "bed", 0.3f, "general", Sound.VolumeGroup.MUSIC),
            (clip.isLoop, clip.channelName, clip.abortChannelNames[0], clip.abortFadeSeconds, clip.duckChannelNames[0],
                clip.volumeGroup)));
    }

    [Fact]
    public void A_series_takes_turns_and_a_random_sound_follows_its_weights()
    {
        string[] Draw(string key, int count) =>
            [.. Enumerable.Range(0, count).Select(_ => SoundData.find(key)!.getClip()!.clip!.Name)];

        // Reads the take's number from the end of the clip name: after the third the series starts
        // over. Without the reset below, the next would be the second.
        Assert.Equal("1231", string.Concat(Draw("Drop Inventory", 4).Select(name => name[^1])));
        Sound.resetSeries("Drop Inventory");
        Assert.Equal(["drop-inventory-1"], Draw("Drop Inventory", 1));

        // An even chance gives about 1000 of 2000 with a standard deviation near 22, so a margin
        // of 80 seldom fails by luck.
        Assert.InRange(Draw("Dog Bark Random", 2000).Count(name => name == "dog-bark-1"), 920, 1080);
    }

    /// <summary>
    /// A sound may refer only to sounds above it, which rules out one that contains itself. The
    /// empty series plays nothing and has no complaint to expect.
    /// </summary>
    [Theory]
    [InlineData(""" "Other": { "clip": "button-1" } """, "Didn't find SoundData named Bad")]
    [InlineData(""" "Bad": { "clip": "nowhere" } """, "clip nowhere", "SoundData Bad didn't find an AudioClip")]
    [InlineData(""" "Bad": { "random": [] } """, "No randomWeight data in random collection: Bad")]
    [InlineData(""" "Bad": { "random": [{ "clip": "button-1", "weight": 0 }] } """, "No randomWeight data")]
    [InlineData(""" "Bad": { "random": [{}] } """, "null SoundData in random collection Bad")]
    [InlineData(""" "Bad": { "series": [{}] } """, "null SoundData in series Bad")]
    [InlineData(""" "Bad": { "series": [] } """)]
    [InlineData(""" "Bad": { "series": [{ "sound": "Bad" }] } """, "test is damaged", "Didn't find")]
    [InlineData(""" "Bad": { "series": [{ "sound": "Button" }] } """, "Button is not above Bad", "Didn't find")]
    [InlineData(""" "Bad": { """, "test is damaged", "Didn't find")]
    [InlineData(""" "Button": { "clip": "trash-1" } """, "Duplicate sound key: Button", "Didn't find")]
    public void Bad_data_is_reported_and_plays_nothing(string sounds, params string[] complaints)
    {
        SoundData.addArray(SoundDataReader.read("test", $$"""{ "sounds": { {{sounds}} } }"""));

        Assert.Null(Sound.play("Bad"));
        Assert.All(complaints, _game.ExpectLog);
        // The game's own Button must survive the bad data, including the duplicate key that tries
        // to give it another clip.
        Assert.StartsWith("button-", Sound.play("Button")!.clipData.clip!.Name);
    }

    [Fact]
    public void A_bad_rule_is_reported_and_the_sound_still_plays()
    {
        var odd = new SoundDataClip
        {
            name = "Odd",
            clip = OneSecond,
            duckChannelNames = ["general"],
            scriptCommand = "Hop:1",
        };
        Sound.play(odd);
        // The first sound would turn the second down if a sound could duck its own channel, so the
        // gain of 1 shows that the rule was passed over.
        Sound.play(odd);
        _game.Seconds(0.3f);

        Assert.Equal(1, Gain("Odd"));
        _game.ExpectLog("Sound Clip Odd is configured to duck its own channel (general)");
        _game.ExpectLog("Unrecognized ScriptCommand: hop");
    }

    /// <summary>
    /// A loop, so that it does not end during a test, on a channel and in a volume group that the
    /// ducker does not share.
    /// </summary>
    private static SoundDataClip Bed(string name, float volume = 1) => new()
    {
        name = name,
        volume = volume,
        clip = OneSecond,
        isLoop = true,
        channelName = "bed",
        volumeGroup = Sound.VolumeGroup.MUSIC,
    };

    private static SoundDataClip Ducker() => new() { name = "Ducker", clip = OneSecond, duckChannelNames = ["bed"] };

    /// <summary>
    /// Takes the latest voice under the key; earlier ones of the same name are not seen.
    /// </summary>
    private float Gain(string key) => _game.Sounds.Last(key).Gain;
}
