/*
 * Builds particle effects for a celebration as named boxes under a given parent. Confetti,
 * Fireworks and Shock return the outer box, so a caller can place or hide all the emitters of an
 * effect together, while Glints returns its single emitter. Both emitters of Confetti come from
 * Scraps, which lets them differ in amount, speed and area but not in look. Nothing is kept
 * between calls; the static tables of colours and rocket places are just read.
 */
namespace RicochetSpire.Templates;

/// <summary>What is thrown in the air on a screen when there is something to celebrate. Each starts when it is shown.</summary>
internal static class Festivities
{
    private const float SecondsBetweenFireworks = 2.1f;

    private static readonly Color[] ConfettiColors = [.. Constant.BlockColors, Theme.Gold, Theme.Coral];

    /// <summary>
    /// Offsets from the middle of the fireworks box. The order is the firing order, and neighbours
    /// in the list lie far apart, so the bursts jump about the screen.
    /// </summary>
    private static readonly (float X, float Y, Color Color)[] Rockets =
    [
        (-230, 60, Theme.Gold), (240, -40, Theme.Sky), (-150, 370, Theme.Coral),
        (200, 350, Theme.Mint), (-240, -170, Theme.Violet), (250, -230, Theme.Gold),
    ];

    /// <summary>One blast from the middle, and then a steady fall.</summary>
    public static UIRect Confetti(this UIRect parent)
    {
        var confetti = parent.Box("Confetti");
        confetti.Add(Scraps(burst: 70, rate: 0, speed: (500, 1500), Vector2.Zero));
        // The steady fall starts from an area 720 by 300 around a point 420 above the middle. At
        // 14 scraps a second that live 3 to 5 seconds, roughly 14 * 4 = 56 are in the air at once.
        confetti.Box("Fall").At(0, 420).Add(Scraps(burst: 0, rate: 14, speed: (50, 200), new Vector2(720, 300)));
        return confetti;
    }

    /// <summary>Rockets that go off around the middle, one after the other and without end.</summary>
    public static UIRect Fireworks(this UIRect parent)
    {
        var fireworks = parent.Box("Fireworks");
        foreach (var (index, (x, y, color)) in Rockets.Index())
        {
            // The delays split one round evenly among the rockets: 2.1 / 6 = 0.35 seconds apart,
            // from 0 for the first to 1.75 for the last. As each emitter then loops with the full
            // 2.1 as its duration, the spacing holds in later rounds, also if rockets are added to
            // the table. Naming the colour twice in the palette gives it two entries against one
            // for white.
            fireworks.Box("Rocket").At(x, y).Add(new ParticleEmitter
            {
                Sprite = Sprite.Named("ui/sparkle"),
                Palette = [color, color, Color.White],
                Burst = 36,
                Delay = index * SecondsBetweenFireworks / Rockets.Length,
                Duration = SecondsBetweenFireworks,
                Loop = true,
                Life = (0.7f, 1.1f),
                Speed = (380, 620),
                Size = (26, 44),
                Gravity = 220,
                Drag = 4,
                EndScale = 0.3f,
            });
        }

        return fireworks;
    }

    /// <summary>A ring that races outwards, with pieces flying after it.</summary>
    public static UIRect Shock(this UIRect parent, string piece, Color color)
    {
        var shock = parent.Box("Shock");
        // A single particle is the whole ring: it grows from 260 to 3 * 260 = 780 within 0.35
        // seconds.
        shock.Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("effects/shockwave"),
            Color = color,
            Burst = 1,
            Life = 0.35f,
            Size = 260,
            EndScale = 3,
            FadeOut = 1,
        });
        shock.Box("Pieces").Add(new ParticleEmitter
        {
            Sprite = Sprite.Named(piece),
            Color = color,
            Burst = 22,
            Radius = (30, 90),
            Life = (0.6f, 1),
            Speed = (400, 1100),
            Size = (20, 46),
            Rotation = (0, 360),
            Spin = (-400, 400),
            Gravity = 900,
            Drag = 2.5f,
            EndScale = 0.5f,
        });
        return shock;
    }

    /// <summary>Glints that come and go inside a box.</summary>
    public static ParticleEmitter Glints(this UIRect parent, float width, float height, float perSecond) =>
        parent.Box("Glints").Add(new ParticleEmitter
        {
            Sprite = Sprite.Named("ui/sparkle"),
            Loop = true,
            Rate = perSecond,
            Area = new Vector2(width, height),
            Life = (0.6f, 1.1f),
            Size = (16, 38),
            Spin = (-60, 60),
            FadeIn = 0.4f,
            FollowsEmitter = true,
            UseRealTime = true,
        });

    /// <summary>
    /// The rate decides whether the emitter loops: with a rate of 0 the burst goes off once, and
    /// with a rate above 0 the emission goes on.
    /// </summary>
    private static ParticleEmitter Scraps(int burst, float rate, Spread speed, Vector2 area) => new()
    {
        Sprite = Sprite.Named("stage/confetti"),
        Palette = ConfettiColors,
        Burst = burst,
        Rate = rate,
        Loop = rate > 0,
        Area = area,
        Speed = speed,
        Gravity = 520,
        Drag = 2.6f,
        Life = (3, 5),
        Size = (9, 15),
        Rotation = (0, 360),
        Spin = (-260, 260),
        Tumbles = true,
        FadeIn = 0.03f,
    };
}
