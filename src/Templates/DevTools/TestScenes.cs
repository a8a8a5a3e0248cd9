/*
 * Registers small scenes for checking animations, colours, blocks and languages by eye. A
 * dictionary maps each scene's name to the method that fills it; Register turns every entry into a
 * catalog key and a factory, so a scene is built only when it is asked for. The two scenes with a
 * user interface share the canvas and grid helpers, and take their controls from DevKit.
 */
using Engine.Assets;
using RicochetSpire.DevTools;

namespace RicochetSpire.Templates;

/// <summary>The four scenes behind <c>--scene</c>.</summary>
public static class TestScenes
{
    private const float CharacterScale = 3;

    /// <summary>
    /// Adding an entry is enough to register a scene, since both Names and Register read from here.
    /// </summary>
    private static readonly Dictionary<string, Action<Scene>> Builders = new()
    {
        ["animation"] = BuildAnimation,
        ["colors"] = BuildColors,
        ["blocks"] = BuildBlocks,
        ["language"] = BuildLanguage,
    };

    // The tint holds the row to read: its low byte in red, its high byte in green.
    private static readonly SpriteShader RowColor = new($$"""
        uniform shader sprite;
        uniform shader {{TestColorShader.TextureName}};
        uniform half4 tint;

        half4 main(float2 pixel) {
            float2 bytes = floor(float2(tint.rg) * 255 + 0.5);
            return sprite.eval(pixel) * {{TestColorShader.TextureName}}.eval(float2(0.5, bytes.x + 256 * bytes.y + 0.5));
        }
        """);

    /// <summary>
    /// Filled with white, so that multiplying by the looked-up colour in the shader gives that
    /// colour unchanged.
    /// </summary>
    private static readonly Sprite Swatch =
        Sprite.FromShapes("swatch", 50, 50, """<rect width="50" height="50" rx="10" fill="#fff"/>""");

    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>
    /// Registration goes through this, so whoever opens a scene must build its key here too.
    /// </summary>
    public static string KeyOf(string name) => $"Scene/Test/{name}";

    internal static void Register(AssetCatalog catalog)
    {
        foreach (var (name, build) in Builders)
        {
            catalog.Set(KeyOf(name), () => new SceneTemplate(name, build));
        }
    }

    /// <summary>
    /// Includes a ray caster, which the buttons and scroll lists placed on the canvas need to
    /// receive presses.
    /// </summary>
    private static UIRect AddCanvas(Scene scene)
    {
        var canvas = Canvas.Create("Canvas", scene, depth: 5).Rect;
        canvas.Add(new RayCaster());
        return canvas;
    }

    private static ScrollView AddGrid(UIRect parent, float width, float height, Vector2 cell, int columns = 1) =>
        parent.Plate("ui/well", width, height).Rect
            .ScrollList(width, height - 10, new GridLayout { CellSize = cell, Columns = columns, Spacing = new(6), Padding = 8 });

    private static void BuildBlocks(Scene scene)
    {
        var camera = new SceneObject("Camera", scene).Add(new Camera());
        new SceneObject("Blocks", scene).Add(new TestObject { Camera = camera });
    }

    /// <summary>
    /// Each swatch's tint carries a row number instead of a colour. Row 300 is 44 + 256 * 1, so red
    /// is 44/255 and green 1/255; the shader rounds them back to 44 and 1 and samples at 300.5, the
    /// middle of that row.
    /// </summary>
    private static void BuildColors(Scene scene) => new SceneObject("Colors", scene).Add(new TestColorShader
    {
        SpriteTemplate = new Template("Swatch", root => root.Add(new SpriteRenderer { Sprite = Swatch, Shader = RowColor })),
    });

    private static void BuildLanguage(Scene scene)
    {
        var cell = new Vector2(330, 132);
        var canvas = AddCanvas(scene);
        // Two cells of 330, a gap of 6 and a padding of 8 on either side take 682 of the grid's
        // 704.
        canvas.Add(new LanguageTextScene
        {
            TheGridLayoutGroup = AddGrid(canvas, 704, 1270, cell, columns: 2).Content.SceneObject.Get<GridLayout>(),
            ButtonTemplate = language => Kit.Template("Language", root =>
            {
                var card = root.Sized(cell.X, cell.Y).Plate("ui/card", cell.X, cell.Y).Rect;
                card.Text(LocalizationKeywordMapper.KeywordByLanguage[language], Theme.SmallSize, 300, 30)
                    .Tinted(Theme.Gold).At(0, 40);
                // The language is forced on each sample, so every card shows the same key in its
                // own language, whichever one is current.
                card.Box("Sample", 300, 72).At(0, -12).Add(new Label { FontSize = Theme.SmallSize, Wraps = true }).Rect
                    .Add(new LocalizeText { Key = "NOTI_01", IsForceLanguage = true, ForceLanguage = language });
            }),
        });
    }

    private static void BuildAnimation(Scene scene)
    {
        var (rowSize, partSize) = (new Vector2(340, 112), new Vector2(290, 58));
        var canvas = AddCanvas(scene);
        canvas.Radiance(700, Theme.Edge).At(0, 340);
        var character = Knight.Build(new SceneObject("Character", scene));
        // Scales the anchor and not the root, which is only moved into place on the next line.
        character.AnchorTrans.LocalScale = new Vector3(CharacterScale);
        character.Transform.Position2D = new Vector2(0, 1.4f);
        // The two grids stand side by side: the animations span -352 to 20 and the parts 28 to
        // 352.
        canvas.Add(new TestAnimation
        {
            TheInCharacter = character,
            TheAnimList = AddGrid(canvas.Box("Animations").At(-166, -280), 372, 700, rowSize),
            ItemTemplate = Kit.Template("Row", root => BuildAnimationRow(root.Sized(rowSize.X, rowSize.Y))),
            PartGridLayout = AddGrid(canvas.Box("Parts").At(190, -280), 324, 700, partSize).Content,
            PartBtnTemplate = DevKit.ListButton(partSize.X, partSize.Y),
        });
    }

    /// <summary>
    /// Expects a row that already has its size, as the card is drawn to fit it.
    /// </summary>
    private static void BuildAnimationRow(UIRect row)
    {
        row.Plate("ui/card", row.Size.X, row.Size.Y);
        var button = row.TextButton("", Theme.Secondary, 230, 54).At(-44, 22);
        // TextButton returns only the button, so its label is found by searching beneath it. Both
        // texts start empty and are left for AnimationRow to fill.
        row.Add(new AnimationRow
        {
            ChangeAnimBtn = button,
            NameText = button.SceneObject.FindAll<Label>().First(),
            InfoText = row.Text("", Theme.BodySize, 76, 40).At(118, 24),
            Slider = row.Slider(270).At(0, -26),
        });
    }
}
