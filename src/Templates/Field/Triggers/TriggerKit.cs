namespace RicochetSpire.Templates;

/// <summary>What lasers, blasts and weapons are built from.</summary>
internal static class TriggerKit
{
    /// <summary>Crosses the widest field from any cell.</summary>
    public const float Reach = 28;

    /// <summary>Well inside a row or a column, so that the next one is spared.</summary>
    public const float LaneWidth = 0.3f;

    /// <summary>The name of the child that stands on the floor, where a trigger has one.</summary>
    public const string FloorPart = "Floor";

    /// <summary>The trigger lives as long as its action plays.</summary>
    public static AnimatorController Playing(Clip action) =>
        new(new AnimatorState("Default"), new AnimatorState("Action", action) { Next = "Default" });

    /// <param name="dress">Adds the colliders and the pictures.</param>
    public static Template Trigger(string name, AnimatorController controller, Action<SceneObject> dress) => new(name, root =>
    {
        dress(root);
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
            FloorPart = root.Transform.Children.FirstOrDefault(part => part.SceneObject.Name == FloorPart),
        });
    });

    /// <summary>A white-hot line in a coloured bloom, lying along the x axis of a holder of this name.</summary>
    public static void Beam(this SceneObject parent, string name, float angle, Color color, float width)
    {
        var turned = parent.Child("Turned");
        turned.Transform.Angle = angle;
        var beam = turned.Child(name);
        beam.Light("Bloom", color, new Vector2(Reach, width));
        beam.Light("Heart", Color.White, new Vector2(Reach, width * 0.4f));
        beam.Sprite("Core", Sprite.White, FieldOrder.Effect).Size = new Vector2(Reach, width * 0.1f);
    }

    private static void Light(this SceneObject parent, string name, Color color, Vector2 size) =>
        parent.Child(name).Add(new SpriteRenderer
        {
            Sprite = Sprite.Named("effects/beam"),
            Color = color,
            Size = size,
            Additive = true,
            SortingOrder = FieldOrder.Effect,
        });
}
