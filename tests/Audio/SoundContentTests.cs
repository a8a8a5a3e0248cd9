/*
 * Reads the game's effects and music through AudioClip and holds their samples to limits on
 * length, loudness and smooth ends. One test plays them together through a Mixer, and the last two
 * feed faulty wave data and faulty recipes to their readers. LeftOf and PeakOf do the measuring,
 * on the left channel unless a test passes PeakOf a mixed buffer. A headless game with the real
 * assets lives as long as each test.
 */
using Engine.Audio;

namespace Tests.Audio;

/// <summary>Measures the packed clips, as the mixer gets them.</summary>
public sealed class SoundContentTests : IDisposable
{
    /// <summary>
    /// The smallest step of a 16-bit sample, used as the tolerance where silence or a smooth join
    /// is asked for.
    /// </summary>
    private const float OneBit = 1f / short.MaxValue;

    private readonly HeadlessGame _game = new(new HeadlessSetup { Assets = GameAssets.Create() });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryEffectNumberHasTheClipOfItsName()
    {
        // Effects are looked up by number, so the constants sorted by value must name the clips in
        // list order. A clip added in the middle without renumbering would make later constants
        // play the wrong sound.
        var numbers = typeof(Constant).GetFields()
            .Where(field => field.Name.StartsWith("AudID_"))
            .OrderBy(field => field.GetValue(null));

        Assert.Equal(numbers.Select(field => field.Name.ToLower()), Sounds.Effects.Select(clip => $"audid_{clip.Name}"));
        Assert.Equal(0, PeakOf(LeftOf(Sounds.Effects[Constant.AudID_Mute])));
    }

    [Fact]
    public void EffectsAreShortAndSoftAndStartAndEndInSilence() => Assert.All(Sounds.Effects.Skip(1), clip =>
    {
        var samples = LeftOf(clip);

        Assert.InRange(samples.Length, 0.05 * Mixer.SampleRate, 2 * Mixer.SampleRate);
        Assert.InRange(PeakOf(samples), 0.1f, 0.51f);
        // An average far from zero would mean a constant offset, which is heard as a click when
        // the clip starts or stops.
        Assert.InRange(samples.Average(), -0.001f, 0.001f);
        Assert.InRange(PeakOf([samples[0], samples[^1]]), 0, OneBit);
    });

    [Fact]
    public void MusicLastsHalfAMinuteAndLoopsWithoutASeam() => Assert.All(Sounds.Music, clip =>
    {
        var samples = LeftOf(clip);
        // The last 200 samples followed by the first 200 give 399 steps, and step 199 is the one
        // from the clip's end to its start. It may exceed the largest of the 199 steps before it
        // by one bit at most.
        float[] acrossSeam = [.. samples[^200..], .. samples[..200]];
        var steps = acrossSeam.Zip(acrossSeam[1..], (from, to) => MathF.Abs(to - from)).ToList();

        Assert.True(samples.Length >= 30 * Mixer.SampleRate);
        Assert.InRange(PeakOf(samples), 0.5f, 0.9f);
        Assert.InRange(steps[199], 0, steps[..199].Max() + OneBit);
    });

    [Fact]
    public void TheBusiestVolleyOverTheMusicDoesNotClip()
    {
        var mixer = new Mixer();
        mixer.Music.Volume = 0.4f;
        mixer.Music.Play(Sounds.Music[Constant.BGMID_Main]);
        int[] volley =
            [Constant.AudID_Hit, Constant.AudID_Iron, Constant.AudID_Block, Constant.AudID_Laser, Constant.AudID_Color];
        var ids = Array.ConvertAll(volley, effect => mixer.Sounds.Load(Sounds.Effects[effect]));
        // A twentieth of a second for both channels. The volley is repeated at that pace 200
        // times, which makes ten seconds, so new sounds pile up on the tails of earlier ones.
        var holdingPeriod = new float[Mixer.SampleRate / 20 * Mixer.Channels];

        for (var period = 0; period < 200; period++)
        {
            Array.ForEach(ids, mixer.Sounds.Play);
            mixer.Fill(holdingPeriod);
            // The mixer holds its output at 1, so a peak of 1 could hide clipping. Staying under
            // 0.95 shows that the limit was not reached.
            Assert.InRange(PeakOf(holdingPeriod), 0, 0.95f);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(30)]
    public void AClipThatIsCutOffInItsHeaderIsRefused(int length)
    {
        var wave = _game.Running.Assets.Catalog.Content.ReadBytes("sound/btn.wav");

        // The clip is constructed before Assert.Throws runs its delegate, so the exception has to
        // come from Read.
        Assert.Throws<InvalidDataException>(new AudioClip("cut", () => wave[..length]).Read);
    }

    [Theory]
    [InlineData("effect|instrument a|Sine decy=1", "(3): error: There is no option 'decy'")]
    [InlineData("effect|track a", "(2): error: 'a' is not defined")]
    [InlineData("effect|instrument a|Sine|track a|C4 H4", "(5): error: 'H4' is not a note")]
    [InlineData("loop|instrument a|Sine|track a|C4 - .|track a|C4 .", "(6): error: A track of 2 steps")]
    [InlineData("instrument a|Sine|track a|C4", "needs an 'effect' or 'loop' line")]
    public void AFaultInARecipeIsReportedWithItsLine(string lines, string report)
    {
        var fault = Assert.Throws<ContentException>(() => new Recipe(SourceLine.Split("recipe", lines.Replace('|', '\n'))));

        Assert.Contains(report, fault.Message);
    }

    private static float[] LeftOf(AudioClip clip)
    {
        var samples = clip.Read();
        return [.. Enumerable.Range(0, samples.Length).Select(samples.Left)];
    }

    private static float PeakOf(float[] samples) => samples.Max(MathF.Abs);
}
