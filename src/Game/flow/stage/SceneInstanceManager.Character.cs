namespace RicochetSpire.Flow;

// The figures: the player's character and the civilians.
public sealed partial class SceneInstanceManager
{
    private const float GameViewOutline = 0.35f;
    private const float EquipViewOutline = 0.7f;

    public required InCharacter TheInCharacter { get; init; }

    /// <summary>Where the character stands in the wardrobe and the star shop.</summary>
    public required Transform EquipBottomPointRTTrans { get; init; }

    public required ObjectPool CivilianPool { get; init; }

    /// <summary>Sets the outline of all meshes for a view of the character.</summary>
    public static void ChangeOutline(CharacterView mode) =>
        MeshOutline.Current.Width = mode == CharacterView.Equipment ? EquipViewOutline : GameViewOutline;
}
