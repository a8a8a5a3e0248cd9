namespace RicochetSpire.Templates;

/// <summary>Gives each colour of a signal a shape of its own, and makes the lamp jump when it changes.</summary>
internal sealed class SignalFace(SpriteRenderer lamp) : Component
{
    private const float JumpScale = 1.45f;
    private const float JumpSeconds = 0.2f;

    /// <summary>By <see cref="BlockSignalType"/>.</summary>
    private static readonly Sprite[] Faces =
        [Sprite.Named("special/lamp_red"), Sprite.Named("special/lamp_blue"), Sprite.Named("special/lamp_green")];

    private double _changedAt = double.NegativeInfinity;

    protected override void OnAfterFrame()
    {
        var face = Faces[(int)SceneObject.Get<ActorObject>().TheBlockSignalType];
        if (lamp.Sprite != face)
        {
            (lamp.Sprite, _changedAt) = (face, Time.Now);
        }

        lamp.Transform.LocalScale = new Vector3(Maths.Lerp(JumpScale, 1, (float)(Time.Now - _changedAt) / JumpSeconds));
    }
}
