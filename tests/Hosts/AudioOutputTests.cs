using System.Runtime.InteropServices;
using Engine.Audio;

namespace Tests.Hosts;

/// <summary>What the real program gives its audio device, recorded by a device that writes to a file.</summary>
public sealed class AudioOutputTests : IDisposable
{
    /// <summary>The first moments of a loop are faded in, over the fade-out of what played before.</summary>
    private const int AfterFades = Mixer.SampleRate;

    /// <summary>Frames of an effect to compare: fewer than lie between two hits.</summary>
    private const int EffectFrames = 1000;

    private const int MusicFrames = 4000;
    private const float MusicVolume = 0.4f;
    private const float Tolerance = 1e-6f;

    private readonly TemporaryFolder _folder = new();
    // Loads the clips that the recordings are compared with.
    private readonly HeadlessGame _sounds = new(new HeadlessSetup { Assets = GameAssets.Create() });

    public void Dispose()
    {
        _sounds.Dispose();
        _folder.Dispose();
    }

    [Fact]
    public void TheFirstShotIsHeardAloneWhileTheMusicIsOff()
    {
        var hit = Sounds.Effects[Constant.AudID_Hit].Read();

        Assert.True(Contains(Shoot(music: false, effects: true), hit));
    }

    [Fact]
    public void WithEffectsOffAVolleyLeavesTheMusicAloneAtItsVolume()
    {
        var music = Sounds.Music[Constant.BGMID_Main].Read();
        var recording = Shoot(music: true, effects: false);
        var start = Enumerable.Range(0, recording.Length / Mixer.Channels)
            .First(frame => Matches(recording, frame + AfterFades, music, AfterFades, MusicVolume, MusicFrames));
        var heard = recording.Length / Mixer.Channels - start - AfterFades;

        Assert.InRange(heard, 2 * Mixer.SampleRate, int.MaxValue);
        Assert.True(Matches(recording, start + AfterFades, music, AfterFades, MusicVolume, heard));
    }

    /// <summary>Goes on to the stage with these switches, shoots once, waits for the balls and gives what was heard.</summary>
    private float[] Shoot(bool music, bool effects)
    {
        var continueButton = DesktopGame.SaveAReturningPlayer(_folder);
        File.WriteAllText(_folder.PathOf("prefs.json"), $$"""{ "IsBGM": {{(music ? 1 : 0)}}, "IsSFX": {{(effects ? 1 : 0)}} }""");
        var recording = _folder.PathOf("heard.raw");
        using var screen = DesktopGame.OpenScreen(hasOpenGl: true);
        using var game = DesktopGame.StartRecorded(screen.Display, recording, "--data-dir", _folder.FullPath);

        DesktopGame.ContinueAndShoot(screen, _folder, continueButton);
        Eventually.True(() => DesktopGame.ShowsTheAdItem(screen.Look()));
        Assert.Equal(0, game.Terminate());

        var bytes = File.ReadAllBytes(recording);
        return MemoryMarshal.Cast<byte, float>(bytes.AsSpan(0, bytes.Length / sizeof(float) * sizeof(float))).ToArray();
    }

    private static bool Contains(float[] recording, Samples effect) => Enumerable.Range(0, recording.Length / Mixer.Channels)
        .Any(frame => Matches(recording, frame, effect, from: 0, volume: 1, EffectFrames));

    /// <summary>Whether the frames of the recording from this one on are those of the clip from that one on.</summary>
    private static bool Matches(float[] recording, int frame, Samples clip, int from, float volume, int length)
    {
        if ((frame + length) * Mixer.Channels > recording.Length)
        {
            return false;
        }

        for (var i = 0; i < length; i++)
        {
            var position = (from + i) % clip.Length;
            if (MathF.Abs(recording[(frame + i) * Mixer.Channels] - volume * clip.Left(position)) > Tolerance
                || MathF.Abs(recording[(frame + i) * Mixer.Channels + 1] - volume * clip.Right(position)) > Tolerance)
            {
                return false;
            }
        }

        return true;
    }
}
