namespace RicochetSpire.Data;

// The stage: lengths in world units, angles in degrees and times in seconds, unless a name says frames.
public static partial class Constant
{
    public const float CommonInertia = 0.97f;
    public const float CommonGravityInertia = 0.9215f;
    public const float WorldCenterZ = 39.25f;

    public const int WorldXSizeDefault = 11;
    public const int WorldXSizeMax = 21;
    public const int WorldYSizeMax = 27;

    /// <summary>The height of the reference screen's play area, between its top and its bottom.</summary>
    public const float RefGameScreenSizeY = 9.23f;

    public const float RefGameUpSidePosY = 4.385f;
    public const float RefGameDownSidePosY = -4.845f;

    // Where the two lines of a field of the default width are. They move apart as the camera zooms out for a wider one.
    // They are not the reference screen's sides above: the top line stands lower to leave room for the mission banner of
    // the upper panel, and every stage has been laid out to the rows that fit between these two lines (the floor's half
    // hundredth more would give the widest field a row more).
    public const float FieldTopY = 4.14f;
    public const float FieldFloorY = -4.84f;

    /// <summary>A remainder of at least this share of a cell between the two lines counts as one more row.</summary>
    public const float WholeRowShare = 0.8f;

    public const float BoundHeight = 10;
    public const float RefGameCenterPosY = -0.23f;
    public const float RefGridSize = 0.64f;
    public const float RefGridHalfSize = 0.32f;

    public const float BallAngularInertia = 0.87f;
    public const float BallReturnInertia = 0.96f;
    public const float BallSpeed = 12;
    public const float BallReturnMinSpeed = 6;
    public const float BallMassCommon = 0.3f;
    public const float BallMassGravityMode = 1.2f;
    public const float ObjectDropdownGravityY = -0.2f;
    public const float ObjectFeedGravityY = -0.4f;
    public const float ReflectThresholdsAngle = 0.05f;
    public const float ShootingMinAngle = 5;

    public const int ShootingDelayFrame = 6;
    public const int TriggerDelayFrame = 6;
    public const float GameItemLastChanceTime = 5;
    public const float ObjectAppearanceTotalDelay = 0.2f;
    public const float ObjectAppearanceDelay = 0.026f;
    public const float ObjectAppearancePeriod = 1.8f;
    public const float ObjectWarningPeriod = 0.5f;
    public const float ObjectHitTriggerPingPong = 0.1f;
    public const float ObjectHitTriggerPeriod = 0.2f;
    public const int DebuffFireCount = 3;

    public const float RevolvingAngularVel = -85;
    public const float BehaviourRotateAngularVel = -70;
    public const float BehaviourEmitRotateVel = -120;

    /// <summary>In whole degrees either side of straight up.</summary>
    public const int BehaviourEmitFanAngle = 60;

    public const int BallBuffListCount = 5;
    public const int BallBuffUseCount = 32;
    public const int BuffIndexCollectKey = 0;
    public const string BuffIDCollectKey = "BUF001";

    public const string FeatureCollectKeyKey = "CollectKeyKey";
    public const string FeatureCollectKeyLock = "CollectKeyLock";
    public const string FeatureSenderRef = "FeatureSenderRef";
    public const string FeatureRecieverRef = "FeatureRecieverRef";

    /// <summary>Lists the ids of the ball removers that the fourth boss has scattered. They last for one volley.</summary>
    public const string WorldPropertyBoss04Block = "WorldPropertyBoss04Block";

    public const int LayerBounds = 6;
    public const int LayerBoundsReturn = 7;
    public const int LayerBoundsWarning = 8;
    public const int LayerInScreen = 9;
    public const int LayerBall = 10;
    public const int LayerObject = 11;

    // Triggers and civilians have layers of their own so that the collision matrix can let each meet only blocks (and
    // civilians the walls): on the block layer they would hit one another, and balls would bounce off them.
    public const int LayerTrigger = 12;
    public const int LayerCivilian = 13;

    public const int BlockColorCount = 5;
    public const int BlockColorInnerCount = 3;

    /// <summary>The colours of blocks, from the weakest to the toughest.</summary>
    public static readonly ImmutableArray<Color> BlockColors =
    [
        Color.Hsv(181 / 360f, 0.84f, 1),
        Color.Hsv(150 / 360f, 0.84f, 1),
        Color.Hsv(90 / 360f, 0.84f, 1),
        Color.Hsv(37 / 360f, 0.75f, 1),
        Color.Hsv(302 / 360f, 0.48f, 1),
    ];

    /// <summary>
    /// Once a volley has lasted this long, the game runs at the matching one of <see cref="GameSpeedUpScales"/>.
    /// </summary>
    public static readonly ImmutableArray<float> GameSpeedUpTimes = [8, 12];

    public static readonly ImmutableArray<float> GameSpeedUpScales = [1.667f, 2.334f];

    /// <summary>Unit vectors by <see cref="DPadDirection"/>.</summary>
    public static readonly ImmutableArray<Vector2> DPadDirectionVec = [new(-1, 0), new(1, 0), new(0, 1), new(0, -1)];
}
