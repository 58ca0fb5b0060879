/*
 * Checks synthesised clips by measuring their samples, since nothing is played. The effects are
 * held to shared rules on range, loudness and repeatability, while SoundBuilder is tested through
 * a tone, a sweep and a mix. Peak stands for loudness and the count of upward zero crossings for
 * frequency, as a tone crosses zero upwards once a cycle.
 */
using Engine.Audio;

namespace Engine.Tests.Audio;

public class SynthTests
{
    /// <summary>
    /// Each row holds a function instead of a finished clip, so the test can build the sound twice
    /// and compare the samples; the name is for failure messages.
    /// </summary>
    public static TheoryData<string, Func<AudioClip>> Effects => new()
    {
        { "footstep", () => SoundEffects.Footstep(2) },
        { "creak", SoundEffects.DoorCreak },
        { "close", SoundEffects.DoorClose },
        { "scream", SoundEffects.Scream },
        { "click", SoundEffects.Click },
        { "sting", SoundEffects.Sting },
        { "ambience", () => SoundEffects.AmbienceLoop(2f) },
        { "beep", () => SoundEffects.Beep(1000f, 0.2f) },
        { "splash", () => SoundEffects.Splash() },
        { "thunder", () => SoundEffects.Thunder() },
    };

    [Theory]
    [MemberData(nameof(Effects))]
    public void EveryEffectIsAudibleInRangeAndTheSameOnEveryBuild(string name, Func<AudioClip> make)
    {
        AudioClip clip = make();
        ReadOnlySpan<float> samples = clip.Samples;
        Assert.Equal(samples.Length / (float)clip.SampleRate, clip.Length);
        double power = 0;
        foreach (float s in samples)
        {
            Assert.InRange(s, -1f, 1f);
            power += s * s;
        }
        double rms = Math.Sqrt(power / samples.Length);
        Assert.True(rms > 0.01, $"{name} is nearly silent (rms {rms:F4})");
        Assert.True(samples.SequenceEqual(make().Samples), $"{name} differs between builds");
    }

    [Fact]
    public void ToneHasItsFrequencyAndTheEnvelopeShapesItsLoudness()
    {
        AudioClip clip = new SoundBuilder(1f, 8000).Tone(0f, 1f, 440f, 0.5f, Envelope.Swell(0.5f, 0f)).Build("a");
        ReadOnlySpan<float> s = clip.Samples;
        int crossings = 0;
        for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0f && s[i] >= 0f) crossings++;
        // One second at 440 Hz gives about 440 upward crossings; the range leaves room for a cycle
        // cut off at either end.
        Assert.InRange(crossings, 438, 441);
        // A 0.5 s swell: after 10 ms the tone is at 2 % of its volume.
        Assert.True(Peak(s[..80]) <= 0.0101f);
        Assert.Equal(0.5f, Peak(s[6000..]), 2);
    }

    [Fact]
    public void SweepGlidesBetweenItsFrequencies()
    {
        ReadOnlySpan<float> s = new SoundBuilder(1f, 8000).Sweep(0f, 1f, 100f, 400f, 0.5f, Envelope.Flat).Build("s").Samples;
        // Each slice is an eighth of a second. 11 to 15 crossings mean 88 to 120 Hz, near the
        // start of the sweep, and 45 to 50 mean 360 to 400 Hz, near its end.
        Assert.InRange(Crossings(s[..1000]), 11, 15);
        Assert.InRange(Crossings(s[7000..]), 45, 50);
    }

    [Fact]
    public void AnAmbienceLoopHasNoSeam()
    {
        ReadOnlySpan<float> s = SoundEffects.AmbienceLoop(2f).Samples;
        float seam = MathF.Abs(s[0] - s[^1]);
        float typicalStep = 0f;
        for (int i = 1; i < s.Length; i++) typicalStep = MathF.Max(typicalStep, MathF.Abs(s[i] - s[i - 1]));
        // Looping puts the first sample right after the last, so that jump may be no larger than
        // the largest step between neighbours inside the clip.
        Assert.True(seam <= typicalStep, $"seam {seam} exceeds the largest step inside the loop {typicalStep}");
    }

    [Fact]
    public void MixingAddsAClipAtItsStartTime()
    {
        AudioClip click = SoundEffects.Click();
        ReadOnlySpan<float> s = new SoundBuilder(0.5f).Mix(click, 0.25f).Build("m").Samples;
        int at = (int)(0.25f * SoundBuilder.DefaultSampleRate);
        // Nothing may be written before the start time; from there on the click keeps its own
        // peak, so mixing does not rescale it.
        Assert.Equal(0f, Peak(s[..at]));
        Assert.Equal(Peak(click.Samples), Peak(s[at..]), 4);
    }

    private static float Peak(ReadOnlySpan<float> s)
    {
        float max = 0f;
        foreach (float v in s) max = MathF.Max(max, MathF.Abs(v));
        return max;
    }

    private static int Crossings(ReadOnlySpan<float> s)
    {
        int n = 0;
        for (int i = 1; i < s.Length; i++) if (s[i - 1] < 0f && s[i] >= 0f) n++;
        return n;
    }
}
