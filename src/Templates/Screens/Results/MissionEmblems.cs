/*
 * Stages a short scene for each mission, which plays before the win's star appears. Emblems builds
 * all the scenes, hidden, under one parent, and PlayEmblem adds to a clip the keys that show one
 * scene, animate it and switch it off at End. The two halves meet only through names: NameOf gives
 * each scene its name, and the private clip methods repeat the names of the parts. Positions in
 * the keys are offsets from where a part was placed, so 0 means its resting place.
 */
namespace RicochetSpire.Templates;

/// <summary>The little scene with which a win opens: the mission, done once more in large.</summary>
internal static class MissionEmblems
{
    /// <summary>When the scene is over, and bursts.</summary>
    public const float End = 0.85f;

    /// <summary>
    /// Both the building and the scattering read this table, and a block's index in it is part of
    /// its name.
    /// </summary>
    private static readonly (float X, float Y, Color Color)[] Stack =
        [(-58, -58, Theme.Sky), (58, -58, Theme.Mint), (-58, 58, Theme.Violet), (58, 58, Theme.Gold)];

    private static readonly (float X, float Y, string Lamp)[] Signals = [(-78, -66, "red"), (78, -66, "blue"), (0, 84, "red")];

    /// <summary>Builds every mission's scene, hidden; <see cref="PlayEmblem"/> shows one of them.</summary>
    public static void Emblems(this UIRect parent)
    {
        var padlock = parent.Scene(MissionType.CollectKey);
        padlock.Picture("special/shackle", 324, 324).Named("Shackle");
        padlock.Picture("special/lock", 288, 288);
        // The icon sits off the centre of its box, and the clip turns the box, so the key swings
        // about the box's centre rather than its own.
        padlock.Box("Key").At(0, -44).Icon("mission_key", 220).At(-70, -50);

        var blocks = parent.Scene(MissionType.DestroyAllBlock);
        foreach (var (index, (x, y, color)) in Stack.Index())
        {
            blocks.Art("results/block").Named($"Block{index}").Tinted(color).At(x, y);
        }

        blocks.Icon("ball", 96).Named("Ball");

        var rescue = parent.Scene(MissionType.RescueCivilian);
        rescue.Icon("mission_rescue", 220).Named("Captive").At(0, -16);
        rescue.Art("results/cage").Named("Cage");

        var signals = parent.Scene(MissionType.MatchAllSignal);
        foreach (var (index, (x, y, lamp)) in Signals.Index())
        {
            var signal = signals.Picture("special/signal", 160, 160).Named($"Signal{index}").At(x, y).Rect;
            signal.Picture($"special/lamp_{lamp}", 110, 110).Named("Before");
            // The green lamp lies inside the halo, so switching "After" on brings the glow and the
            // lamp together.
            var matched = signal.Halo(260, Theme.Mint).Named("After").Rect;
            matched.Picture("special/lamp_green", 110, 110);
        }

        parent.Scene(MissionType.Boss).Art("results/skull").Named("Skull");
    }

    public static Clip PlayEmblem(this Clip clip, MissionType mission)
    {
        // The result of Key is dropped here and in the loops below, which works because Key adds
        // to the clip in place.
        clip.Key(NameOf(mission), Property.Active, (0, 1), (End, 0))
            .Key(NameOf(mission), Property.Scale, (0, 0), (0.25f, 1, Ease.OutBack));
        return mission switch
        {
            MissionType.CollectKey => clip.OpenLock(),
            MissionType.DestroyAllBlock => clip.ScatterBlocks(),
            MissionType.RescueCivilian => clip.LiftCage(),
            MissionType.MatchAllSignal => clip.FlipSignals(),
            _ => clip.ToppleSkull(),
        };
    }

    /// <summary>
    /// The array is indexed by the enum's number, so its order has to follow MissionType.
    /// </summary>
    private static string NameOf(MissionType mission) => Constant.MissionTypeString[(int)mission];

    private static UIRect Scene(this UIRect parent, MissionType mission) => parent.Box(NameOf(mission)).Hidden();

    /// <summary>
    /// The steps overlap: the key is in at 0.33 and turns until 0.55, while the shackle already
    /// springs up at 0.5 and tips over from 0.56.
    /// </summary>
    private static Clip OpenLock(this Clip clip) => clip
        .Key("Key", Property.X, (0.05f, -480), (0.33f, 0, Ease.OutCubic))
        .Key("Key", Property.Angle, (0.35f, 0), (0.55f, 100, Ease.OutBack))
        .Key("Shackle", Property.Y, (0.5f, 0), (0.66f, 56, Ease.OutBack))
        .Key("Shackle", Property.Angle, (0.56f, 0), (0.76f, -22, Ease.OutBack));

    private static Clip ScatterBlocks(this Clip clip)
    {
        const float Impact = 0.5f;
        foreach (var (index, (x, y, _)) in Stack.Index())
        {
            // Each block flies outwards along its own offset. Block0 at (-58, -58) moves by (-116,
            // -92.8) and turns by -29 + 58 = 29, while Block1 at (58, -58) turns by -29 - 58 =
            // -87.
            clip.Key($"Block{index}", Property.X, (Impact, 0), (End, 2 * x, Ease.OutCubic))
                .Key($"Block{index}", Property.Y, (Impact, 0), (End, 1.6f * y, Ease.OutCubic))
                .Key($"Block{index}", Property.Angle, (Impact, 0), (End, y / 2 - x, Ease.OutCubic));
        }

        return clip
            .Key("Ball", Property.X, (0.2f, -520), (Impact, 0, Ease.Linear))
            .Key("Ball", Property.Y, (0.2f, -420), (Impact, 0, Ease.Linear))
            .Key("Ball", Property.Scale, (Impact, 1), (End, 1.7f, Ease.OutCubic));
    }

    /// <summary>
    /// The cage rattles first and lifts at 0.28; the captive grows and hops only once it is on its
    /// way, and lands exactly at End.
    /// </summary>
    private static Clip LiftCage(this Clip clip) => clip
        .Key("Cage", Property.Y, (0.28f, 0), (0.55f, 700, Ease.InQuad))
        .Key("Cage", Property.Angle, (0.12f, 0), (0.2f, 5), (0.28f, -5), (0.55f, 20))
        .Key("Captive", Property.Scale, (0.38f, 1), (0.62f, 1.3f, Ease.OutBack))
        .Key("Captive", Property.Y, (0.42f, 0), (0.64f, 90, Ease.OutQuad), (End, 0, Ease.InQuad));

    private static Clip FlipSignals(this Clip clip)
    {
        foreach (var index in Enumerable.Range(0, Signals.Length))
        {
            // The signals turn one after another, edge-on at 0.32, 0.47 and 0.62. The lamps change
            // places at that moment, when the width is 0 and the swap can't be seen. The last turn
            // ends at 0.76; a fourth would end at 0.91, after End.
            var (signal, edgeOn) = ($"Signal{index}", 0.32f + 0.15f * index);
            clip.Key(signal, Property.ScaleX, (edgeOn - 0.08f, 1), (edgeOn, 0), (edgeOn + 0.14f, 1, Ease.OutBack))
                .Key($"{signal}/Before", Property.Active, (0, 1), (edgeOn, 0))
                .Key($"{signal}/After", Property.Active, (0, 0), (edgeOn, 1));
        }

        return clip;
    }

    /// <summary>
    /// The skull's own scale works on top of its scene's, which is still growing until 0.25.
    /// </summary>
    private static Clip ToppleSkull(this Clip clip) => clip
        .Key("Skull", Property.Scale, (0, 1), (0.3f, 1.2f), (0.6f, 1.2f), (End, 0.7f, Ease.InQuad))
        .Key("Skull", Property.Angle, (0.25f, 0), (0.35f, 14), (0.45f, -14), (0.55f, 14), (End, -70, Ease.InQuad));
}
