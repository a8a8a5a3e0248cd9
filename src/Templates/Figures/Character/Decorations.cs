using Engine.Assets;

namespace RicochetSpire.Templates;

/// <summary>
/// The helmets, shots and weapons, each a shape in art/decorations, and the icons that are drawn from those shapes.
/// </summary>
internal static class Decorations
{
    private const float IconSide = 128;
    private const float PortraitSide = 160;

    private static readonly string[] Heads =
        ["plume", "horns", "wizard", "propeller", "pirate", "bunny", "top_hat", "samurai", "wings", "crown"];

    private static readonly string[] Shots =
        ["cannon", "slingshot", "blunderbuss", "bubbles", "crossbow", "twin", "ray_gun", "rocket", "coil", "dragon"];

    private static readonly string[] Weapons =
        ["sword", "wrench", "mallet", "axe", "lollipop", "mace", "wand", "trident", "scythe", "flame"];

    /// <summary>The shots that are small enough to hang from the belt.</summary>
    private static readonly string[] Sidearms = ["slingshot", "ray_gun"];

    private static readonly TransformInfo Upright = new(Vector3.Zero, Quaternion.Identity, Vector3.One);
    private static readonly TransformInfo Holstered = new(Vector3.Zero, Maths.Turn(-140), new Vector3(0.7f));

    private static readonly (string Name, CharacterDecoType Type, DecoBackMode BackMode)[] All =
    [
        .. Heads.Select(head => ($"head_{head}", CharacterDecoType.Head, DecoBackMode.None)),
        .. Shots.Select(shot => ($"shot_{shot}", CharacterDecoType.Shot, BackModeOf(shot))),
        .. Weapons.Select(weapon => ($"weapon_{weapon}", CharacterDecoType.Weapon, DecoBackMode.Back)),
    ];

    /// <summary>The knight's head under each helmet, by the helmet's icon, drawn from the same shapes as the figure.</summary>
    private static readonly Dictionary<string, Sprite> Portraits = Heads.Select(head => $"head_{head}").ToDictionary(
        helmet => helmet,
        helmet => Sprite.Icon($"portrait_{helmet}", PortraitSide, Knight.Face(Shape(helmet))));

    private static readonly Sprite BarePortrait = Sprite.Icon("portrait", PortraitSide, Knight.Face(helmet: null));

    public static Sprite[] Icons { get; } = [.. All.Select(part => Shape(part.Name).ToIcon(part.Name, IconSide))];

    public static void Register(AssetCatalog catalog)
    {
        catalog.Set(Constant.AssetKeyDecoIcons, () => Icons);
        foreach (var (name, type, backMode) in All)
        {
            catalog.Set($"Deco/{name}", () => new Template(name, root => Build(root, name, type, backMode)));
        }
    }

    /// <summary>The knight's head as it is now, under its helmet if it wears one.</summary>
    public static Sprite WornPortrait()
    {
        var worn = SceneInstanceManager.Instance.TheInCharacter.DecoPartInfoArr[(int)CharacterDecoType.Head].DataID;
        return worn.Length == 0 ? BarePortrait : Portraits[DataManager.Instance!.TheCharDecoDataCollection.DataDict[worn].IconPath];
    }

    private static Sprite Shape(string name) => Sprite.Named($"decorations/{name}");

    private static DecoBackMode BackModeOf(string shot) => Sidearms.Contains(shot) ? DecoBackMode.Pelvis : DecoBackMode.Back;

    private static void Build(SceneObject root, string name, CharacterDecoType type, DecoBackMode backMode)
    {
        // The layer counts once the part has been dropped and sorts by itself.
        var mesh = root.Child("Shape").Add(new MeshRenderer { Shape = Shape(name), SortingLayer = SortingLayer.UI });
        root.Add(new CharDecoPart
        {
            TheCharacterDecoType = type,
            MeshRenderers = [mesh],
            MeshFilters = [mesh.Transform],
            AttachDummyTrans = root.Transform,
            ApplyTransformArr = [new([Upright]), new([backMode == DecoBackMode.Pelvis ? Holstered : Upright])],
            BackMode = backMode,
            TheRigid = root.Add(new FreeBody()),
        });
    }
}
