using Engine.Assets;
using RicochetSpire.DevTools;

namespace RicochetSpire.Templates;

/// <summary>What <c>--dev</c> adds to the main menu.</summary>
public static class DevPanels
{
    private const float Width = 460;

    /// <summary>Replaces the catalog's main scene by one with the developer's panels.</summary>
    public static void Register(AssetCatalog catalog) =>
        catalog.Set(TitleSceneEntry.MainSceneKey, () => MainScene.Template.With(Build));

    private static void Build(Scene scene)
    {
        var menu = scene.Roots.SelectMany(root => root.SceneObject.FindAll<UIMainMenuPanel>()).Single();
        var root = ((UIRect)menu.Transform).Layer("Developer");
        var toggle = root.Pressable("DevStageToggle", 104, 60, new Toggle());
        toggle.Body().Plate("ui/card", 104, 60);
        toggle.Body().Plate("ui/card_blue", 104, 60).Named(ToggleMotion.Lit);
        toggle.Body().Text("DEV", Theme.BodySize, 84, 44).At(0, 3);
        toggle.Playing(ToggleMotion.Choice).At(-284, 480);

        var sheet = root.Layer("Sheet");
        var prototype = sheet.Card("Prototype", 236).At(20, 50);
        var stages = sheet.Card("Stages", 316).At(20, 340);
        var controls = root.Add(new UIDevStageControls
        {
            DevStageToggle = toggle,
            Sheet = sheet.SceneObject,
            ProtoLevelInput = stages.Stepper().At(0, 54),
            ContinueBtn = stages.TextButton("Play", Theme.Secondary, 200).At(-108, -102),
            WebLoadBtn = stages.TextButton("Fetch", Theme.Primary, 200).At(108, -102),
            ReloadUsersBtn = stages.IconButton("retry", Theme.Secondary, 68, 64).At(174, -24),
            UserDrop = stages.DropDown(338).At(-39, -24),
        });
        prototype.Add(new UIPrototypePanel
        {
            LevelInput = prototype.Stepper().At(0, 14),
            FullScreenBtn = prototype.TextButton("Full screen", Theme.Secondary, 200).At(-108, -62),
            WebLoadBtn = prototype.TextButton("Fetch", Theme.Primary, 200).At(108, -62),
            MenuControls = controls,
        });
    }

    private static UIRect Card(this UIRect parent, string title, float height)
    {
        var card = parent.Plate("ui/panel", Width, height).Named(title).Rect;
        card.Add(new HitArea());
        card.Text(title, Theme.BodySize, 300, 40).Tinted(Theme.Gold).Pin(Anchor.Top, 0, -40);
        return card;
    }

    private static LevelStepper Stepper(this UIRect parent)
    {
        var row = parent.Row(spacing: 4, height: 64);
        return row.Add(new LevelStepper
        {
            Prev10Btn = row.TextButton("-10", Theme.Secondary, 72),
            PrevBtn = row.TextButton("-1", Theme.Secondary, 66),
            LevelInput = row.DigitField(130, maxLength: $"{LevelStepper.MaxLevel}".Length),
            NextBtn = row.TextButton("+1", Theme.Secondary, 66),
            Next10Btn = row.TextButton("+10", Theme.Secondary, 72),
        });
    }
}
