namespace Engine.Physics;

// The pose: taken from the transform when the game moves it, written to the transform when a step does.
internal sealed partial class PhysicsObject
{
    // Anything less is the rounding of a trip through the parent's matrix.
    private const float LeastMove = 1e-5f;
    private const float LeastTurn = 1e-2f;

    private Pose _previousPose;
    private Pose _shownPose;
    private Vector2 _scale = Vector2.One;
    private bool _transformChanged;
    private bool _isShowing;

    public Pose Pose { get; private set; }

    /// <summary>The pose with any move of the transform taken in. The other changes wait for the next step or query.</summary>
    public Pose CurrentPose
    {
        get
        {
            FollowTransform();
            return Pose;
        }
    }

    public void Teleport(Pose pose)
    {
        Place(pose);
        Show(pose);
    }

    public void BeginStep(float seconds)
    {
        if (Body is not null)
        {
            _solverBody.BeginStep(Body, seconds);
        }
    }

    public void EndStep()
    {
        _previousPose = Pose;
        if (Body is not null && _solverBody.EndStep(Body) is var reached && reached != Pose)
        {
            MoveColliders(reached);
            Show(reached);
        }
    }

    /// <summary>Puts the transform a fraction of the way from the last step but one to the last.</summary>
    public void ShowBetweenSteps(float fraction)
    {
        if (!_transformChanged)
        {
            Show(fraction < 1 && Body is { Interpolated: true } ? Pose.Lerp(_previousPose, Pose, fraction) : Pose);
        }
    }

    private void OnTransformChanged()
    {
        if (!_isShowing)
        {
            _transformChanged = true;
            Invalidate();
        }
    }

    private void FollowTransform()
    {
        if (!_transformChanged)
        {
            return;
        }

        _transformChanged = false;
        _scale = Transform.Scale.XY();
        var position = Transform.Position2D;
        var turn = MathF.IEEERemainder(Transform.Angle - _shownPose.Rotation, 360);
        var moved = Vector2.Distance(position, _shownPose.Position) > LeastMove;
        var turned = MathF.Abs(turn) > LeastTurn;
        if (moved || turned)
        {
            _shownPose = new Pose(position, _shownPose.Rotation + (turned ? turn : 0));
            Place(new Pose(moved ? position : Pose.Position, turned ? _shownPose.Rotation : Pose.Rotation));
        }
    }

    private void Place(Pose pose)
    {
        _previousPose = pose;
        MoveColliders(pose);
        if (_world is not null)
        {
            _solverBody.Place(pose);
        }
    }

    private void MoveColliders(Pose pose)
    {
        Pose = pose;
        foreach (var collider in Colliders)
        {
            collider.World?.NoteMoved(collider);
        }
    }

    private void Show(Pose pose)
    {
        if (pose == _shownPose)
        {
            return;
        }

        _isShowing = true;
        if (pose.Position != _shownPose.Position)
        {
            Transform.Position2D = pose.Position;
        }

        if (pose.Rotation != _shownPose.Rotation)
        {
            Transform.Angle = pose.Rotation;
        }

        Transform.Recalculate();
        _shownPose = pose;
        _isShowing = false;
    }
}
