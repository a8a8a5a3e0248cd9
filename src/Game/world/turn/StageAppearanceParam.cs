namespace RicochetSpire.World;

/// <summary>The blocks flying in at the start of a stage.</summary>
public sealed class StageAppearanceParam
{
    /// <summary>The game time at which the stage became playable.</summary>
    public double BeginStateTime { get; set; }

    /// <summary>The stage has only just begun, and its blocks have not yet started to fly in.</summary>
    public bool FirstFrameState { get; set; }
}
