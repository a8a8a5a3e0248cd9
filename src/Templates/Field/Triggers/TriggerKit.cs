namespace RicochetSpire.Templates;

/// <summary>What lasers, blasts and weapons are built from.</summary>
internal static class TriggerKit
{
    /// <summary>Crosses the widest field from any cell.</summary>
    public const float Reach = 28;

    /// <summary>Well inside a row or a column, so that the next one is spared.</summary>
    public const float LaneWidth = 0.3f;

    /// <summary>The trigger lives as long as its action plays.</summary>
    public static AnimatorController Playing(Clip action) =>
        new(new AnimatorState("Default"), new AnimatorState("Action", action) { Next = "Default" });

    /// <param name="dress">Adds the colliders and the pictures; returns the part that stands on the floor, if one does.</param>
    public static Template Trigger(
        string name, AnimatorController controller, Func<SceneObject, Transform?> dress) => new(name, root =>
    {
        var floorPart = dress(root);
        foreach (var collider in root.FindAll<Collider>())
        {
            collider.IsTrigger = true;
        }

        root.Layer = Constant.LayerTrigger;
        root.Add(new SoundEventController());
        root.Add(new ActorTrigger
        {
            TheRigid = root.Add(new Body { Type = BodyType.Kinematic, Simulated = false }),
            TheAnimator = root.Add(new Animator(controller)),
            FloorPart = floorPart,
        });
    });

    /// <summary>A white-hot line in a coloured bloom, lying along the x axis of a holder of this name.</summary>
    public static void Beam(this SceneObject parent, string name, float angle, Color color, float width)
    {
        var turned = parent.Child("Turned");
        turned.Transform.Angle = angle;
        var beam = turned.Child(name);
        beam.Light("Bloom", "effects/beam", color, new Vector2(Reach, width));
        beam.Light("Heart", "effects/beam", Color.White, new Vector2(Reach, width * 0.4f));
        beam.Sprite("Core", Sprite.White, FieldOrder.Effect).Size = new Vector2(Reach, width * 0.1f);
    }

    public static SpriteRenderer Light(this SceneObject parent, string name, string art, Color color, Vector2 size) =>
        parent.Child(name).Add(new SpriteRenderer
        {
            Sprite = Sprite.Named(art),
            Color = color,
            Size = size,
            Additive = true,
            SortingOrder = FieldOrder.Effect,
        });

    /// <summary>Sparks that fly out of an area, and are gone within a third of a second.</summary>
    public static ParticleEmitter Sparks(Color color, int count, Vector2 area = default, float delay = 0) => new()
    {
        Sprite = Sprite.Named("effects/streak"),
        Palette = [color, Color.White],
        SortingOrder = FieldOrder.Effect,
        Additive = true,
        AlignsToFlight = true,
        Burst = count,
        Delay = delay,
        Area = area,
        Life = (0.18f, 0.33f),
        Speed = (2, 7),
        Size = (0.16f, 0.34f),
        Drag = 5,
        EndScale = 0.3f,
    };

    /// <summary>One additive picture that changes its size while it fades.</summary>
    public static ParticleEmitter Flare(
        Sprite sprite, Color color, float size, float endScale, float life, float delay = 0) => new()
        {
            Sprite = sprite,
            Color = color,
            SortingOrder = FieldOrder.Effect,
            Additive = true,
            Burst = 1,
            Delay = delay,
            Size = size,
            EndScale = endScale,
            Life = life,
            FadeOut = 1,
        };
}
