namespace Engine.Animation;

/// <summary>How a value travels between two keys.</summary>
public enum Ease
{
    /// <summary>Starts and ends softly.</summary>
    Smooth,
    Linear,

    /// <summary>Stays, then jumps at the key.</summary>
    Step,
    InQuad,
    OutQuad,
    InCubic,
    OutCubic,

    /// <summary>Pulls back before it leaves.</summary>
    InBack,

    /// <summary>Overshoots and settles.</summary>
    OutBack,
    OutElastic,
    OutBounce,
    InOutBounce,
}
