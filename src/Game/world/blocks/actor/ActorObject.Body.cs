namespace RicochetSpire.World;

// The object in the physics: how it moves by itself, and what it does when it meets another or the floor.
public sealed partial class ActorObject : IContactListener, ITriggerEnterListener
{
    internal const string FeatureRotate = "Rotate";

    private const float MillMass = 70;
    private const float Gravity = -9.8f;

    /// <summary>A loose block that meets another more softly than this stops dead.</summary>
    private const float SoftLandingImpulse = 5.5f;

    private float _spin;
    private bool _hasLandedSoftly;

    /// <summary>It moves down a row at the end of each turn, unless it is an anchor or rests on one.</summary>
    public bool DropsEachTurn => TheData.ThePhysicFilterType == PhysicFilterType.None || TheData.IsTriggerObject();

    /// <summary>Reaching the floor destroys it instead of losing the stage.</summary>
    public bool IsLostOnFloor => IsLoose || TheData.IsTriggerObject();

    /// <summary>The body of its stand-in in the world's private copy of the field; none for a device.</summary>
    public Body? PhysicsGORigid => Twin?.Body;

    /// <summary>Made with the object, and going with it.</summary>
    internal BlockTwin? Twin { get; set; }

    /// <summary>Balls bounce off it.</summary>
    public bool IsSolid => InScreen && TheRigid.Simulated && !TheData.IsTriggerObject();

    private bool IsLoose => TheData.ThePhysicFilterType is PhysicFilterType.Gravity or PhysicFilterType.Balloon;

    protected override void OnDestroyed() => Twin?.SceneObject.Destroy();

    public void OnContactBegan(Collider other, ReadOnlySpan<ContactPoint> points)
    {
        if (other.SceneObject.Layer != Constant.LayerObject)
        {
            return;
        }

        _hasLandedSoftly = IsLoose;
        foreach (var point in points)
        {
            _hasLandedSoftly &= point.NormalImpulse < SoftLandingImpulse;
        }

        if (other.SceneObject.Find<ActorObject>() is { } block)
        {
            PairColours(block);
        }
    }

    public void OnTriggerEntered(Collider other)
    {
        if (other.SceneObject.Layer == Constant.LayerBoundsReturn && IsLostOnFloor && TheState != State.Appearance)
        {
            Destroy(needCheckBuffCreation: true);
        }
    }

    protected override void OnFixedStep()
    {
        if (TheState == State.Ready)
        {
            Twin?.Follow();
        }

        if (_hasLandedSoftly)
        {
            _hasLandedSoftly = false;
            TheRigid.Velocity = Vector2.Zero;
            TheRigid.AngularVelocity = 0;
        }
        else if (TheData.ThePhysicFilterType == PhysicFilterType.Gravity && TheRigid.Simulated)
        {
            TheRigid.Velocity += new Vector2(0, TheRigid.Mass * Time.Delta * Gravity);
        }

        if (_spin != 0)
        {
            TheRigid.AngularVelocity = _spin;
        }
    }

    private void InitBody()
    {
        var physics = TheData.ThePhysicFilterType;
        var isMoving = !DropsEachTurn;
        TheRigid.Type = IsLoose || physics == PhysicFilterType.Mill ? BodyType.Dynamic : BodyType.Kinematic;
        TheRigid.Material = isMoving ? Scene.DynamicObjectPMat : Scene.DefaultPMat;
        if (physics == PhysicFilterType.Mill)
        {
            TheRigid.Constraints = BodyConstraints.FreezePosition;
            TheRigid.Mass = MillMass;
        }

        var isRotatingEmitter = TheData.HasBehaviour(BehaviourType.Emit) && TheData.Feature == FeatureRotate;
        _spin = isRotatingEmitter ? Constant.BehaviourEmitRotateVel
            : physics == PhysicFilterType.Revolving ? Constant.RevolvingAngularVel
            : 0;
        TheRigid.Continuous = isMoving;
        TheRigid.Interpolated = isMoving || isRotatingEmitter;
        UpdateEnableCollider();
    }

    internal void SetInteractive(bool isOn) => TheRigid.Simulated = isOn && !IsConcealed;

    private void UpdateEnableCollider()
    {
        foreach (var collider in AttachedColliders)
        {
            collider.IsTrigger = !InScreen || TheData.IsTriggerObject();
        }
    }
}
