namespace RicochetSpire.Flow;

// What the casts of a stage see. Devices, the floor and the objects above the screen are triggers.
public sealed partial class SceneInstanceManager
{
    /// <summary>The floor, which takes the balls back.</summary>
    public static readonly ContactFilter ObjectToReturnCFilter = new(LayerMask.Of(Constant.LayerBoundsReturn), IncludeTriggers: true);

    public static readonly ContactFilter ObjectToObjectCFilter = new(LayerMask.Of(Constant.LayerObject), IncludeTriggers: false);

    public static readonly ContactFilter ObjectToObjectWithTriggerCFilter = ObjectToObjectCFilter with { IncludeTriggers = true };

    public static readonly ContactFilter ObjectToObjBoundsCFilter =
        new(LayerMask.Of(Constant.LayerObject, Constant.LayerBounds), IncludeTriggers: false);

    public static readonly ContactFilter CivilianCFilter =
        new(LayerMask.Of(Constant.LayerObject, Constant.LayerBoundsReturn), IncludeTriggers: true);
}
