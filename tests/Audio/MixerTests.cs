/*
 * Feeds very short clips to a mixer and compares what it fills in with sums worked out by hand.
 * Clip makes the input and Hear pulls frames out, and playback moves on only by the frames that
 * Hear asks for. The order of the calls and the exact frame counts therefore decide what each test
 * expects.
 */
using Engine.Audio;
using NWaves.Audio;
using NWaves.Signals;

namespace Tests.Audio;

public sealed class MixerTests
{
    private readonly Mixer _mixer = new();

    [Fact]
    public void APausedSoundGoesOnWhereItWasWhileLaterSoundsAreHeard()
    {
        _mixer.Sounds.Play(_mixer.Sounds.Load(Clip(0.1f, 0.2f, 0.3f)));
        Assert.Equal([0.1f], Hear(1));

        _mixer.Sounds.PauseAll();
        _mixer.Sounds.Play(_mixer.Sounds.Load(Clip(0.5f)));
        Assert.Equal([0.5f, 0], Hear(2));

        _mixer.Sounds.ResumeAll();
        Assert.Equal([0.2f, 0.3f, 0], Hear(3));
    }

    [Fact]
    public void TheSeventeenthSoundTakesThePlaceOfTheOldest()
    {
        _mixer.Sounds.Play(_mixer.Sounds.Load(Clip(0.5f)));
        PlayOnEveryVoice(Clip(0.01f));
        // Sixteen voices of 0.01 give 0.16. Had the first sound kept its voice, the sum would be
        // 0.65.
        Assert.Equal([0.16f], Hear(1));
    }

    [Fact]
    public void SixteenLoudSoundsStayWithinFullScale()
    {
        PlayOnEveryVoice(Clip(0.9f, -0.9f));
        // The plain sum would be 16 × 0.9 = 14.4, so this shows that the mixer limits its output.
        Assert.Equal([1, -1], Hear(2));
    }

    [Fact]
    public void MusicLoopsAtItsVolumeAndRunsOnWhileMuted()
    {
        _mixer.Music.Volume = 0.5f;
        _mixer.Music.Play(Clip(0.2f, 0.4f));
        Assert.Equal([0.1f, 0.2f, 0.1f, 0.2f], Hear(2000)[^4..]);

        _mixer.Music.IsMuted = true;
        Assert.Equal([0, 0], Hear(2001)[^2..]);

        _mixer.Music.IsMuted = false;
        // After 2000 + 2001 frames the loop stands at its second sample, so 2000 more end on 0.2,
        // 0.1. Had muting stopped the music, they would end on 0.1, 0.2.
        Assert.Equal([0.2f, 0.1f], Hear(2000)[^2..]);
    }

    [Fact]
    public void OneMusicGivesWayToTheNextWithoutAJumpEvenInQuickSuccession()
    {
        List<float> heard = [];
        foreach (var (level, length) in new[] { (0.4f, 2000), (-0.2f, 2000), (0.1f, Mixer.SampleRate) })
        {
            _mixer.Music.Play(Clip(level));
            heard.AddRange(Hear(length));
        }

        // Hear rounds to 0.01, so the limit allows one such step between neighbouring frames, plus
        // float error.
        Assert.InRange(heard.Zip(heard[1..], (from, to) => MathF.Abs(to - from)).Max(), 0, 0.011f);
        Assert.Equal(0.1f, heard[^1]);
    }

    private static AudioClip Clip(params float[] samples)
    {
        var wave = new MemoryStream();
        new WaveFile(new DiscreteSignal(Mixer.SampleRate, samples)).SaveTo(wave);
        return new AudioClip("test", wave.ToArray);
    }

    private void PlayOnEveryVoice(AudioClip clip)
    {
        var id = _mixer.Sounds.Load(clip);
        for (var i = 0; i < SoundPool.VoiceCount; i++)
        {
            _mixer.Sounds.Play(id);
        }
    }

    private float[] Hear(int count)
    {
        // Only the left channel is returned, rounded so that floats can be compared exactly.
        var stereo = new float[count * Mixer.Channels];
        _mixer.Fill(stereo);
        return [.. stereo.Chunk(Mixer.Channels).Select(frame => MathF.Round(frame[0], 2))];
    }
}
