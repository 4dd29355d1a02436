/*
 * Holds the shipped sound data and clips to rules that a change of content could break. Clips
 * flattens the loaded data into single clips through ClipsOf, and many tests are queries over it
 * for channels, fades, volume groups, loudness or the seams of loops. Others play sounds in a
 * booted game and look at the recorded voices. The two Decibels methods turn samples and gains
 * into levels that can be added, so that a clip is judged as loud as its volume setting makes it.
 */
namespace Tarnwright.Tests;

/// <summary>Checks over the game's own sound data and clips.</summary>
public sealed class SoundContentTests : IDisposable
{
    private readonly TestGame _game = TestGame.Boot();

    /// <summary>
    /// A clip that several sounds refer to can occur more than once, so counts need Distinct.
    /// </summary>
    private static IEnumerable<SoundDataClip> Clips => SoundData.all.Values.SelectMany(ClipsOf);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData("walk", "Land Walk Stop", "Water Exit", "Tutorial Show", "Win Music")]
    [InlineData("dog walk", "Dog Stop", "Dog Water Exit", "Dog Sleep", "Tutorial Show")]
    [InlineData("creature walk", "Creature Stop", "Creature Hiding", "Tutorial Show")]
    [InlineData("petting", "Dog Pet Stop", "Dog Sleep")]
    [InlineData("work", "Create Item Term", "Create Item Silent Term")]
    public void Loops_replace_each_other_and_each_ending_stops_them(string channel, params string[] endings)
    {
        string[] loops = [.. Clips.Where(clip => clip.isLoop && clip.channelName == channel).Select(clip => clip.name)];
        foreach (var ending in endings)
        {
            // Going round twice also covers the step from the last loop back to the first, and a
            // lone loop being started over itself.
            foreach (var loop in loops.Concat(loops))
            {
                Sound.play(loop);
                Assert.Equal([loop], _game.Sounds.Loops);
            }
            Sound.play(ending);
            // Gives an ending that fades the loop out the time to finish.
            _game.Seconds(0.5f);
            Assert.Empty(_game.Sounds.Loops);
        }
    }

    // A fade-out that meets another fade leaves the sound playing, which a loop would then do for ever.
    [Fact]
    public void No_loop_that_is_faded_out_can_be_in_another_fade()
    {
        var fadedOut = Clips.Where(clip => clip.abortFadeSeconds > 0).SelectMany(clip => clip.abortChannelNames);
        var ducked = Clips.SelectMany(clip => clip.duckChannelNames);

        // A loop offends if some sound fades its channel out and it can also meet a second fade:
        // its own fade-in, which abortFadeSeconds brings with it, or a ducking of its channel.
        Assert.DoesNotContain(Clips, clip => clip.isLoop && fadedOut.Contains(clip.channelName)
            && (clip.abortFadeSeconds > 0 || ducked.Contains(clip.channelName)));
    }

    [Fact]
    public void Every_recipe_and_avatar_names_sounds_that_exist_and_only_work_sounds_loop()
    {
        var recipes = new JSON(Assets.ReadText("items.json")).getJsonArray("BOMInfo");
        string[] Named(string column) =>
            [.. recipes.Select(recipe => recipe!.getString(column)).Where(key => key != "")];
        var voices = AvatarType.allSorted.SelectMany(it => new[] { it.injurySound, it.healSound, it.dogStaySound });

        // Assert.All passes on an empty list, so a renamed column would otherwise go unnoticed.
        Assert.NotEmpty(Named("CreateSound"));
        Assert.All(Named("CreateSound"), key => Assert.Equal("work", SoundData.all[key].getClip()!.channelName));
        // Looks at the whole of ClipsOf, because getClip gives just one of the clips that a random
        // sound or a series may play.
        Assert.All(Named("CreateSoundTerm").Concat(voices), key =>
            Assert.DoesNotContain(ClipsOf(SoundData.all[key]), clip => clip.isLoop));
    }

    [Fact]
    public void A_dialog_clicks_once_and_then_sounds_its_closing()
    {
        GenericDialog.showDialog("Ready?", "Aye");
        _game.SettleDialogs();
        // Counted once the dialog has opened, so that the sounds of its opening are skipped below.
        var before = _game.Sounds.Played.Count;
        _game.Click("Aye");
        _game.SettleDialogs();

        Assert.Equal(["Button", "Close Menu"], _game.Sounds.Played.Skip(before));
    }

    [Fact]
    public void The_sliders_govern_exactly_the_footsteps_and_the_dog()
    {
        foreach (var clip in Clips)
        {
            // The first word of the name decides: Land and Water steps belong to MUSIC and the dog
            // to AMBIENCE, whatever those group names suggest.
            var group = clip.name.Split(' ')[0] switch
            {
                "Land" or "Water" => Sound.VolumeGroup.MUSIC,
                "Dog" => Sound.VolumeGroup.AMBIENCE,
                _ => Sound.VolumeGroup.SOUNDS,
            };
            // The name stands on both sides so that a failure tells which clip it was.
            Assert.Equal((clip.name, group), (clip.name, clip.volumeGroup));
        }
    }

    [Fact]
    public void Every_clip_is_used_has_headroom_and_loops_without_a_click()
    {
        var ambient = AmbientSound.instance;
        AudioClip[] ambiences = [ambient.ambience!, ambient.ambienceNight!, ambient.ambienceRain!];
        AudioClip[] used = [.. Clips.Select(data => data.clip!).Concat(ambiences).Distinct()];

        // Equal lists mean that no clip file lies unused and no clip in use lacks its file.
        Assert.Equal(Assets.List("clips").Order(), used.Select(clip => $"clips/{clip.Name}.wav").Order());
        Assert.All(used, clip => Assert.False(clip.Samples.ContainsAnyExceptInRange<short>(-30000, 30000), clip.Name));
        foreach (var loop in Clips.Where(data => data.isLoop).Select(data => data.clip!).Concat(ambiences))
        {
            // Joins the end of the loop to its start as they meet when it wraps. The 400 samples
            // give 399 steps, and the one at index 199 is the seam, which may not exceed the
            // largest of the others.
            short[] ends = [.. loop.Samples[^200..], .. loop.Samples[..200]];
            int[] steps = [.. ends.Zip(ends.Skip(1), (a, b) => Math.Abs(a - b))];
            Assert.True(steps[199] <= steps.Where((_, index) => index != 199).Max(), $"{loop.Name} clicks.");
        }
    }

    // The ambience plays at full volume, under steps that the data turns well down.
    [Theory]
    [InlineData("walk")]
    [InlineData("dog walk")]
    [InlineData("creature walk")]
    public void Every_step_stands_well_out_of_every_ambience(string channel)
    {
        const double Margin = 10;
        var ambient = AmbientSound.instance;
        var loudestAmbience = new[] { ambient.ambience!, ambient.ambienceNight!, ambient.ambienceRain! }
            .Max(clip => Decibels(clip.Samples, clip.Samples.Length));

        foreach (var steps in Clips.Where(clip => clip.isLoop && clip.channelName == channel))
        {
            // The step is measured over its loudest twentieth of a second, as the pauses between
            // footfalls would pull down an average, while the ambience is averaged over its
            // length. Adding decibels multiplies gains: a volume of 0.5 takes off about 6 dB.
            var step = Decibels(steps.clip!.Samples, steps.clip.SampleRate / 20) + Decibels(steps.volume);
            Assert.True(step >= loudestAmbience + Margin, $"{steps.name}: {step:F1} dB over {loudestAmbience:F1} dB");
        }
    }

    [Fact]
    public void The_loops_of_work_are_within_3_dB_of_each_other()
    {
        double[] levels =
        [
            .. Clips.Where(clip => clip.isLoop && clip.channelName == "work")
                .Select(clip => Decibels(clip.clip!.Samples, clip.clip.Samples.Length) + Decibels(clip.volume)),
        ];

        // Keeps the comparison from passing on a few loops if the channel is renamed or its data
        // goes missing.
        Assert.True(levels.Length > 10);
        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
    }

    /// <summary>
    /// Counts distinct audio clips and not entries, so listing one recording twice does not make it
    /// two takes.
    /// </summary>
    [Theory]
    [InlineData("Drink", "Eat", "Button", "Drop Ground", "Drop Inventory", "Drop Hut", "Trash", "Land Walk Stop")]
    [InlineData("Water Enter", "Water Exit", "Dog Water Exit", "Bow Shoot", "Boar Bite", "Boar Grunt", "Thunder")]
    [InlineData("Fishing Cast", "Fishing Bobber Land Splash", "Fishing Bobber Pull Splash", "Fish Jump", "Fish Land")]
    public void A_sound_that_is_heard_often_has_several_takes(params string[] keys) =>
        Assert.All(keys, key =>
            Assert.True(ClipsOf(SoundData.all[key]).Select(clip => clip.clip).Distinct().Count() > 1, key));

    [Fact]
    public void The_ambience_fades_from_one_loop_to_the_next_and_may_be_called_back()
    {
        var ambient = AmbientSound.instance;
        Voice Heard() => _game.Sounds.Last(ambient.Node.Name);

        AmbientSound.play(ambient.ambience);
        _game.Seconds(2);
        var day = Heard();
        Assert.Equal(1, day.Gain);

        AmbientSound.play(ambient.ambienceRain);
        _game.Seconds(0.8f);
        Assert.InRange(day.Gain, 0.3f, 0.7f);
        // Asked for again halfway through its fade-out, the day loop must rise in the same voice
        // and not start anew.
        AmbientSound.play(ambient.ambience);
        _game.Seconds(2);
        Assert.Equal((day, 1f), (Heard(), day.Gain));

        _game.Until(() =>
        {
            // Asked for on each round of the wait, which shows that repeating a request does not
            // start the fade over.
            AmbientSound.play(ambient.ambienceNight);
            return Heard().Clip == ambient.ambienceNight && Heard().Gain == 1;
        });
        // The old loop is cut only once it is down to 0.05, where the cut is hardly heard.
        Assert.True(day.IsStopped && day.Gain <= 0.05f);
    }

    [Fact]
    public void A_cross_fade_rises_to_the_asked_volume_and_a_stopped_source_takes_the_next_clip_at_once()
    {
        AudioClip Clip(string name, int seconds) => new(name, new short[100 * seconds], sampleRate: 100);
        var source = new AudioSource();
        var fader = new FadingAudioSource { audioSource = source, FadeSpeed = 0.5f };
        Scene.Root.Add(new Node("Fader") { source, fader });
        AudioClip bed = Clip("bed", 10), call = Clip("call", 2), answer = Clip("answer", 2);

        fader.Fade(bed, volume: 0.5f, loop: true);
        _game.Seconds(1.5f);
        Assert.Equal((bed, true, 0.5f), (fader.Clip, fader.Loop, fader.Volume));

        // Half a second a second takes the bed from 0.5 down to the threshold of 0.05 in 0.9 seconds, not 1.
        fader.Fade(call, volume: 1, loop: false);
        _game.Seconds(0.96f);
        Assert.Equal(call, fader.Clip);

        // Once a clip has run out, asking for the same clip again does not restart it, but a
        // different one starts at once, with no fade-out to wait for.
        _game.Until(() => !fader.IsPlaying);
        fader.Fade(call, volume: 1, loop: false);
        Assert.False(fader.IsPlaying);
        fader.Fade(answer, volume: 1, loop: false);
        Assert.Equal((answer, true), (fader.Clip, fader.IsPlaying));
    }

    /// <summary>The level of the loudest stretch of the given length, in decibels below full scale.</summary>
    private static double Decibels(ReadOnlySpan<short> samples, int window)
    {
        // Keeps a running sum of squares over the window: each sample adds its own and takes off
        // the one that has just left, so with a window of 3 the sample at index 3 pushes out the
        // one at 0. A window as long as the clip gives its average level.
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            double now = samples[i], gone = i < window ? 0 : samples[i - window];
            energy += now * now - gone * gone;
            most = Math.Max(most, energy);
        }
        return Decibels(Math.Sqrt(most / window) / short.MaxValue);
    }

    /// <summary>
    /// A gain of 1 gives 0, 0.5 about -6, and 0 negative infinity.
    /// </summary>
    private static double Decibels(double gain) => 20 * Math.Log10(gain);

    /// <summary>
    /// Follows collections within collections down to their clips. Whatever is not one of the three
    /// collections has to be a clip, so a null entry fails the test that asked.
    /// </summary>
    private static IEnumerable<SoundDataClip> ClipsOf(SoundData? data) => data switch
    {
        SoundDataRandom random => random.random.SelectMany(entry => ClipsOf(entry.data)),
        SoundDataSeries series => series.series.SelectMany(ClipsOf),
        SoundDataSequence sequence => sequence.sounds.SelectMany(entry => ClipsOf(entry.soundData)),
        _ => [Assert.IsType<SoundDataClip>(data)],
    };
}
