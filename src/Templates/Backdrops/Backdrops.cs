/*
 * Builds the chapter backdrops and files them in the asset catalog. Register walks the All table;
 * each template's build step lays down the still picture and then calls that chapter's own method,
 * which adds children to the same root through the BackdropKit extensions. A piece is placed first
 * and its motion chained after it, because the motion is attached to the object that the placing
 * call returns.
 */
using Engine.Assets;

namespace RicochetSpire.Templates;

/// <summary>
/// What lies behind the tower in each chapter: one still, opaque picture, which is cheap to draw, with a few small things
/// moving over it. Positions are in world units from the middle of the ground line.
/// </summary>
internal static class Backdrops
{
    private static readonly Template[] All =
    [
        Backdrop("DuskCity", "dusk_city", DuskCity),
        Backdrop("SkyHarbor", "sky_harbor", SkyHarbor),
        Backdrop("AuroraPeaks", "aurora_peaks", AuroraPeaks),
        Backdrop("StarSummit", "star_summit", StarSummit),
    ];

    public static void Register(AssetCatalog catalog)
    {
        foreach (var template in All)
        {
            // The key comes from the template's name, as in "Backdrop/StarSummit". The loop
            // variable is new in each round, so each factory keeps its own template and hands out
            // that same object at every call.
            catalog.Set($"Backdrop/{template.Name}", () => template);
        }
    }

    private static Template Backdrop(string name, string picture, Action<SceneObject> enliven) => new(name, root =>
    {
        root.Add(new SpriteRenderer { Sprite = Sprite.Named($"backdrops/{picture}"), SortingOrder = FieldOrder.Backdrop });
        root.Add(new TargetYFollowTransform());
        enliven(root);
    });

    private static void DuskCity(SceneObject root)
    {
        root.TwinklingStars(from: 6, to: 11.5f);
        // Drifting crosses from -5.2 to 5.2 around the middle, so its pieces are placed at x 0.
        // With start 0.2 this cloud begins at -3.12, is out on the right after 120 of its 150
        // seconds, and spends the last 30 coming from the left back to -3.12.
        root.Piece("cloud", 0, 8.3f, scale: 0.9f, Color.Hex(0x8F86E0, 0.22f)).Drifting(seconds: 150, start: 0.2f);
        root.Piece("cloud", 0, 6.2f, scale: 1.1f, Color.Hex(0xB070C0, 0.5f)).Drifting(seconds: 110, start: 0.8f);
        root.Piece("cloud", 0, 5.45f, scale: 0.75f, Color.Hex(0xF090B8, 0.4f)).Drifting(seconds: 85, start: 0.16f);

        var beacon = Color.Hex(0xFF5C6E);
        root.Light(-2.51f, 5.2f, 0.3f, beacon).Glowing(seconds: 2.3f, dimmest: 0);
        root.Light(2.56f, 3.24f, 0.3f, beacon).Glowing(seconds: 2.9f, dimmest: 0);
        root.Light(0.04f, 5.24f, 0.26f, beacon).Glowing(seconds: 3.4f, dimmest: 0);
    }

    private static void SkyHarbor(SceneObject root)
    {
        root.Piece("sails", 2.87f, 4.92f).Turning(seconds: 14);
        root.Light(-2.86f, 7.15f, 0.7f, Color.Hex(0xFFE9A8)).Glowing(seconds: 3, dimmest: 0.2f);
        root.Piece("cloud", 0, 8.7f, scale: 0.8f, Color.White.WithAlpha(0.3f)).Drifting(seconds: 140, start: 0.25f);
        root.Piece("cloud", 0, 4.7f, scale: 0.9f, Color.White.WithAlpha(0.6f)).Drifting(seconds: 95, start: 0.2f);
        root.Piece("airship", 0, 6.5f, scale: 0.7f).Drifting(seconds: 70, start: 0.72f);
        root.Piece("balloon", -2.75f, 1.9f, scale: 0.85f).Floating(seconds: 7, height: 0.16f, lean: 2);
        root.Piece("balloon", 2.4f, 2.3f, scale: 0.5f, Color.Hex(0xFFE8C0)).Floating(seconds: 9, height: 0.1f, lean: 2);
    }

    private static void AuroraPeaks(SceneObject root)
    {
        root.TwinklingStars(from: 6, to: 11.5f);
        // Glowing reads the renderer's opacity at the moment of the call, so the tint has to be
        // set before it: here 0.9 dims to 0.405.
        root.Piece("aurora", 1.3f, 8.1f, tint: Color.Hex(0xC8D8FF, 0.9f)).Glowing(seconds: 11, dimmest: 0.45f);
        root.Piece("aurora", -1.2f, 6.6f).Glowing(seconds: 7, dimmest: 0.55f);
        root.Light(2.48f, 0.76f, 0.6f, Color.Hex(0xFFC060, 0.7f)).Glowing(seconds: 1.7f, dimmest: 0.5f);
        root.Snowfall(height: 11);
    }

    private static void StarSummit(SceneObject root)
    {
        root.TwinklingStars(from: 3.5f, to: 11.5f);
        root.Meteors(height: 8.5f);
        root.Piece("asteroid", -2.7f, 4.5f).Floating(seconds: 9, height: 0.14f, lean: 14);
        root.Piece("asteroid", -2.15f, 5.1f, scale: 0.4f).Turning(seconds: 23);
        // A negative lean reverses the swing: it starts at -25 degrees, reaches 25 after 6 seconds
        // and is back after 12.
        root.Piece("asteroid", 2.5f, 3.6f, scale: 0.6f).Floating(seconds: 12, height: 0.1f, lean: -25);

        var crystal = Color.Hex(0xFF9CF0, 0.6f);
        root.Light(-3.18f, 1.3f, 1.3f, crystal).Glowing(seconds: 4.1f, dimmest: 0.1f);
        root.Light(3, 1.45f, 1.4f, crystal).Glowing(seconds: 5.3f, dimmest: 0.1f);
    }
}
