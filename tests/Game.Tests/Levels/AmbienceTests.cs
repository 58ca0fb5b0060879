/*
 * Checks the sounds, lights and colours that surround a level: storms, roofed areas, day and
 * night, ambience zones, a grave sound and a screen flash. Each test builds its objects in the
 * callback of a LevelScene, then runs its host or moves a tagged object into and out of a zone.
 * Results are read from active states, colours and the voices recorded by the audio device.
 * BuildStorm sets up the storm rig for the tests that need one and returns the references in a
 * Storm.
 */
using Engine.Audio;
using Engine.Interface;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering;
using Game.Assets;
using Game.Core;
using Game.Levels;
using Game.Scenes;

namespace Game.Tests.Levels;

public class AmbienceTests
{
    private sealed class Storm
    {
        public GameObject Rig = null!, Light = null!, SoundParent = null!, Roofed = null!;
        public AudioSource Thunder = null!;
        public ExteriorEffect Effect = null!;
    }

    private static Storm BuildStorm(LevelScene scene, int seed)
    {
        // Seeded before the effect is added, so its random waits and flash counts repeat from run
        // to run.
        scene.Host.World.Random.Reseed(seed);
        var storm = new Storm { Rig = scene.Zone("ExteriorEffect") };
        // Unlike the sound and the light, this child is not handed to the effect, which has to
        // find it by itself. Renaming or moving it here can therefore break the roof test.
        storm.Roofed = storm.Rig.CreateChild("RoofedAreaEffect");
        storm.Roofed.SetActive(false);
        storm.Light = storm.Rig.CreateChild("ThunderLight");
        storm.Light.SetActive(false);
        storm.SoundParent = storm.Rig.CreateChild("Sounds");
        storm.Thunder = storm.SoundParent.CreateChild("ThunderSound").AddComponent<AudioSource>();
        // Keeps the source silent on load, so a voice from it means that a storm has struck.
        storm.Thunder.PlayOnAwake = false;
        storm.Thunder.Clip = MenuSounds.Thunder;
        storm.Effect = storm.Rig.AddComponent<ExteriorEffect>();
        (storm.Effect.ThunderSound, storm.Effect.thunderLigt) = (storm.Thunder, storm.Light);
        return storm;
    }

    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    [InlineData(42)]
    public void Storms_come_after_whole_second_gaps_and_flash_an_even_number_of_times_ending_dark(int seed)
    {
        Storm storm = null!;
        using var s = new LevelScene(scene => storm = BuildStorm(scene, seed));
        var starts = new List<double>();
        var ends = new List<double>();
        var flashes = new List<int>();
        var counts = new HashSet<float>();
        bool lit = false;
        int voices = 0;
        while (s.Now < 300)
        {
            s.Host.Step();
            int played = s.Device.VoicesOf(storm.Thunder).Count();
            // The number of voices grows and does not fall back when a clip ends, so a rise marks
            // the step in which a new storm began.
            if (played > voices)
            {
                voices = played;
                starts.Add(s.Now);
                flashes.Add(0);
                counts.Add(storm.Effect.FlashCount);
            }
            // Counts the change from dark to lit, not the lit steps, and books it on the latest
            // storm. The start is recorded just above, so thunder and first flash may fall in the
            // same step, but a flash before the first thunder would find the list empty and throw.
            if (storm.Light.ActiveSelf && !lit) flashes[^1]++;
            if (!storm.Light.ActiveSelf && lit) ends.Add(s.Now);
            lit = storm.Light.ActiveSelf;
        }

        Assert.InRange(starts[0], 8.0, 19.1);
        Assert.True(starts.Count >= 10, $"only {starts.Count} storms");
        // The last storm is left out because the 300 seconds can end in the middle of it, before
        // its first flash.
        Assert.All(flashes.SkipLast(1), n => Assert.InRange(n, 1, 4));
        // The first argument is the permitted set, so a seed need not produce all four values.
        // They are switch counts: a FlashCount of 6 is three times on and three times off, which
        // fits the range of 1 to 4 flashes above.
        Assert.Subset(new HashSet<float> { 2f, 4f, 6f, 8f }, counts);
        for (int i = 1; i < starts.Count; i++)
        {
            // The last switch of a storm puts the light out; the next storm follows whole seconds after the storm's routine ends.
            double lastOff = ends.Last(e => e < starts[i]);
            double gap = starts[i] - lastOff;
            Assert.InRange(gap, 10.0, 20.1);
            // The part of the gap beyond whole seconds may be at most 0.55, so 13.4 passes and
            // 13.7 fails.
            Assert.InRange(gap - Math.Floor(gap), 0.0, 0.55);
        }
        // A light that is on at the end is accepted within 5 seconds of the last thunder, since
        // that storm may still be running.
        Assert.False(storm.Light.ActiveSelf && s.Now - starts[^1] > 5);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    public void The_thunder_sounds_only_while_its_source_is_enabled_and_its_parent_is_on(bool enabled, bool parentOn, bool sounds)
    {
        Storm storm = null!;
        using var s = new LevelScene(scene =>
        {
            storm = BuildStorm(scene, 3);
            storm.Thunder.Enabled = enabled;
            storm.SoundParent.SetActive(parentOn);
        });
        bool flashed = false;
        // Waits for the light and not for the sound, because two of the cases have no sound to
        // wait for.
        s.Host.RunUntil(() => flashed |= storm.Light.ActiveSelf, 20, "the first flash");
        s.Host.Step();

        Assert.Equal(sounds, s.Device.VoicesOf(storm.Thunder).Count() == 1);
    }

    [Fact]
    public void The_roofed_effect_shows_while_the_player_is_inside()
    {
        Storm storm = null!;
        GameObject player = null!, villain = null!;
        using var s = new LevelScene(scene =>
        {
            storm = BuildStorm(scene, 1);
            player = scene.Mover("Player", Constants.Tags.player);
            villain = scene.Mover("Villain", Constants.Tags.enemy);
        });

        s.Enter(villain);
        Assert.False(storm.Roofed.ActiveSelf);
        s.Enter(player);
        Assert.True(storm.Roofed.ActiveSelf);
        s.Leave(player);
        Assert.False(storm.Roofed.ActiveSelf);
    }

    [Fact]
    public void A_rig_switched_off_mid_storm_leaves_no_light_burning_and_storms_again_when_back()
    {
        Storm storm = null!;
        using var s = new LevelScene(scene => storm = BuildStorm(scene, 5));
        s.Host.RunUntil(() => storm.Light.ActiveSelf, 20, "the first flash");

        storm.Rig.SetActive(false);
        Assert.False(storm.Light.ActiveSelf);
        // Longer than the longest wait, so a storm that went on while the rig was off would add a
        // voice. The 21 seconds afterwards cover the longest first wait of about 19, and the total
        // of two is the storm that was cut short plus one new one.
        s.Host.RunSeconds(30);
        storm.Rig.SetActive(true);
        s.Host.RunSeconds(21);

        Assert.Equal(2, s.Device.VoicesOf(storm.Thunder).Count());
    }

    // Start 0.2, peak 1, end 0 in every channel: up to 0.6 of the day the colour runs from start to
    // peak, after it from peak to end, by the day fraction itself in both halves.
    [Theory]
    [InlineData(14.4f, 14.4f, 0.2f + 0.6f * 0.8f)]
    [InlineData(14.5f, 14.5f, 1f - 14.5f / 24f)]
    [InlineData(0f, 0f, 0.2f)]
    [InlineData(30f, 6f, 0f)]
    [InlineData(-3f, 21f, 0.2f)]
    public void setTime_moves_the_sky_and_colours_the_listed_materials(float hour, float skyHour, float channel)
    {
        DayNightCycle cycle = null!;
        Sky sky = null!;
        var material = new Material("Walls");
        using var s = new LevelScene(scene =>
        {
            sky = scene.Object("Sky").AddComponent<Sky>();
            cycle = scene.Object("DayNight").AddComponent<DayNightCycle>();
            cycle.skyManager = sky;
            cycle.generalMaterialData.Add(new mMaterialColor
            {
                Mat = material,
                colorValues = new mColorValues { colorStartValue = new Color(0.2f, 0.2f, 0.2f, 0.2f), colorPeakValue = new Color(1f, 1f, 1f, 1f), colorEndValue = new Color(0f, 0f, 0f, 0f) },
            });
        });

        // The slider keeps the hour as given, the sky wraps it, and the colour holds at its ends.
        // Hour 30 puts the sky at 6, but 30 / 24 = 1.25 lies past the end and gives 0, where a
        // wrapped 6 would give 0.4. Hour -3 puts the sky at 21 and leaves the colour at its start,
        // 0.2.
        cycle.setTime(hour);

        Assert.Equal(hour, cycle.DayNightSlider);
        Assert.Equal(skyHour, sky.TimeOfDay, 3);
        Assert.Equal(skyHour, s.Host.World.Services.SkyClock.TimeOfDayHours, 3);
        Assert.Equal(channel, material.Color.R, 4);
        Assert.Equal(channel, material.Color.A, 4);
    }

    [Fact]
    public void The_ambience_swaps_as_the_player_comes_in_and_goes_out()
    {
        GameObject player = null!;
        AudioSource outside = null!, inside = null!;
        using var s = new LevelScene(scene =>
        {
            outside = scene.Object("Exterior").AddComponent<AudioSource>();
            inside = scene.Object("Interior", false).AddComponent<AudioSource>();
            EnvironmentSoundChange change = scene.Zone().AddComponent<EnvironmentSoundChange>();
            (change.exteriorSound, change.interiorSound) = (outside, inside);
            player = scene.Mover("Player", Constants.Tags.player);
        });

        s.Enter(player);
        Assert.False(outside.GameObject.ActiveSelf);
        Assert.True(inside.GameObject.ActiveSelf);
        s.Leave(player);
        Assert.True(outside.GameObject.ActiveSelf);
        Assert.False(inside.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_grave_sounds_once()
    {
        GameObject player = null!, grave = null!;
        using var s = new LevelScene(scene =>
        {
            SoundManagerObject.Build(scene.Scene);
            grave = scene.Zone("GraveSoundEffect");
            grave.AddComponent<GraveSoundEffect>();
            player = scene.Mover("Player", Constants.Tags.player);
        });

        s.Enter(player);
        Assert.False(grave.ActiveSelf);
        s.Leave(player);
        // The zone switches itself off on the first entry. It is switched on again by hand to show
        // that its collider stays disabled, so the second entry makes no new voice.
        grave.SetActive(true);
        s.Enter(player);
        s.Host.Step();

        Assert.Single(s.Device.Voices, v => v.Clip == GameSounds.Grave);
        Assert.False(grave.GetComponent<Engine.Physics.BoxCollider>()!.Enabled);
    }

    [Fact]
    public void The_flash_rises_after_two_seconds_holds_and_falls_leaving_the_border()
    {
        Image flash = null!;
        GameObject border = null!;
        using var s = new LevelScene(scene =>
        {
            flash = scene.Object("Flash").AddComponent<Image>();
            flash.Color = Color.Clear;
            border = scene.Object("Border", false);
            scene.Object("Fade").AddComponent<FadeInOut>().flash = flash;
            
        });
        // Set after the scene is built, which is early enough because the border is not shown
        // until two seconds have passed.
        s.Host.World.FindObjectOfType<FadeInOut>()!.Border = border;

        s.Host.RunUntil(() => border.ActiveSelf, 3, "the border");
        Assert.InRange(s.Now, 2.0, 2.05);
        double shown = s.Now;
        s.Host.RunUntil(() => flash.Color.A >= 1f, 1, "the full flash");
        Assert.InRange(s.Now - shown, 0.14, 0.24);
        double full = s.Now;
        s.Host.RunUntil(() => flash.Color.A < 1f, 1, "the fall");
        Assert.InRange(s.Now - full, 0.38, 0.44);
        s.Host.RunUntil(() => flash.Color.A < 0f, 1, "the end");
        s.Host.RunSeconds(1);

        // The fall stops on the first value below zero and is not pulled back to 0, so a small
        // negative alpha is accepted. The extra second before this shows that it does not go on
        // falling.
        Assert.InRange(flash.Color.A, -0.1f, 0f);
        Assert.True(border.ActiveSelf);
    }
}
