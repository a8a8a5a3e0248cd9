/*
 * Collects what the clips add to one object and lays it over the object's own transform. Property
 * bindings write the amounts into the public fields, and ApplyPose then combines each with the
 * base value that its overlay remembers. The base is kept apart from the result, so amounts don't
 * pile up from frame to frame.
 */
namespace Engine.Animation;

/// <summary>An object under an animator, with what the clips add to its own pose.</summary>
internal sealed class AnimatedObject(SceneObject sceneObject)
{
    public Vector3 Offset;
    public Vector3 Turn;
    public Vector3 Stretch = Vector3.One;
    public float Zoom = 1;

    private Overlay<Vector3, Vector3> _position = new(Vector3.Zero);
    private Overlay<Quaternion, Vector3> _rotation = new(Vector3.Zero);
    private Overlay<Vector3, Vector3> _scale = new(Vector3.One);

    public SceneObject SceneObject => sceneObject;

    public void ApplyPose()
    {
        var transform = sceneObject.Transform;
        if (_position.Change(transform.LocalPosition, Offset, static (own, offset) => own + offset))
        {
            transform.LocalPosition = _position.Written;
        }

        if (_rotation.Change(transform.LocalRotation, Turn, static (own, turn) => own * Maths.Euler(turn)))
        {
            transform.LocalRotation = _rotation.Written;
        }

        // Zoom and the stretch of each axis share one overlay, so they multiply instead of
        // overwriting each other.
        if (_scale.Change(transform.LocalScale, Stretch * Zoom, static (own, factor) => own * factor))
        {
            transform.LocalScale = _scale.Written;
        }
    }

    /// <summary>An amount laid over a value that others may set too: whatever they set becomes the new base.</summary>
    private struct Overlay<TValue, TAmount>(TAmount none)
        where TValue : struct, IEquatable<TValue>
        where TAmount : struct, IEquatable<TAmount>
    {
        private TValue _own;
        private TAmount _amount = none;
        private bool _hasWritten;

        public TValue Written { get; private set; }

        /// <summary>
        /// With a position of 5, an offset of 2 writes 7. If code then sets 10, that stays until
        /// the offset changes; an offset of 3 takes 10 as the new base and writes 13. An offset
        /// back at 0 restores the base.
        /// </summary>
        public bool Change(TValue current, TAmount amount, Func<TValue, TAmount, TValue> combine)
        {
            if (amount.Equals(_amount))
            {
                return false;
            }

            if (!_hasWritten || !current.Equals(Written))
            {
                _own = current;
            }

            (_amount, _hasWritten, Written) = (amount, true, combine(_own, amount));
            return true;
        }
    }
}
