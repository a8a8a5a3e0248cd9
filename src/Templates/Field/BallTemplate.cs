/*
 * Assembles the ball with its physics on the root and its pictures under a child view. A sorting
 * group places the view in the field as one, and inside it the streak, glow, tail and picture are
 * stacked from 0 to 3.
 */
namespace RicochetSpire.Templates;

/// <summary>A ball in flight: its picture in a halo, with a streak behind it.</summary>
internal static class BallTemplate
{
    public static Template Template { get; } = new("Ball", root =>
    {
        root.Layer = Constant.LayerBall;
        var view = root.Child("View");
        var streak = view.Sprite("Streak", Sprite.Named("field/streak"), order: 0);
        streak.Color = Theme.Sky.WithAlpha(0.6f);
        // The size is only a start: BallStreak sets it to 5.5 radii after each frame.
        var glow = view.Glow(Theme.Sky.WithAlpha(0.8f), size: 0.5f, order: 1);
        var ball = root.Add(new ActorBall
        {
            TheView = view.Add(new SortingGroup { SortingOrder = FieldOrder.Ball }),
            TheSpriteRenderer = view.Sprite("Picture", null, order: 3),
            TailEffect = KeyTrail(view),
            TheRigid = root.Add(new Body
            {
                Mass = Constant.BallMassCommon,
                Material = new SurfaceMaterial(Friction: 0, Bounciness: 1),
                Continuous = true,
                Interpolated = true,
            }),
            TheCollider = root.Add(new CircleCollider()),
            DataSpeed = Constant.BallSpeed,
        });
        // Comes last because BallStreak reads the ball's body and collider, which must exist by
        // then.
        view.Add(new BallStreak(ball, streak, glow));
    });

    /// <summary>
    /// Emits by distance, seven sparkles per unit travelled, so a ball at rest leaves none.
    /// </summary>
    private static SceneObject KeyTrail(SceneObject view) => view.Child("Tail").Add(new ParticleEmitter
    {
        Sprite = Sprite.Named("ui/sparkle"),
        Color = Theme.Gold,
        SortingOrder = 2,
        Loop = true,
        RateOverDistance = 7,
        Life = (0.25f, 0.45f),
        Speed = (0.1f, 0.6f),
        Size = (0.18f, 0.32f),
        EndScale = 0.2f,
    }).SceneObject;
}
