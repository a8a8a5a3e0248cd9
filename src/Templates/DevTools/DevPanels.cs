/*
 * Extends the main scene with a developer layer on the main menu and another on the stage panel.
 * Registering puts a new entry under the main scene's key, which runs Build on top of the ordinary
 * template. Build finds the two panels, lays out a toggle and a card on each, and hands the
 * controls to the menu's own fields or to a new UIPrototypePanel.
 */
using Engine.Assets;
using RicochetSpire.DevTools;

namespace RicochetSpire.Templates;

/// <summary>What <c>--dev</c> adds to the main menu and to the stage.</summary>
public static class DevPanels
{
    private const float Width = 460;

    /// <summary>Replaces the catalog's main scene by one with the developer's panels.</summary>
    public static void Register(AssetCatalog catalog) =>
        catalog.Set(TitleSceneEntry.MainSceneKey, () => MainScene.Template.With(Build));

    private static void Build(Scene scene)
    {
        // Single throws unless there is exactly one such panel, so a missing or duplicated menu
        // stops the build here instead of leaving fields unset.
        var menu = scene.Roots.SelectMany(root => root.SceneObject.FindAll<UIMainMenuPanel>()).Single();
        var root = ((UIRect)menu.Transform).Layer("Developer");
        var sheet = root.Layer("Sheet");
        var stages = sheet.Card("Stages", 316).At(20, 340);
        var level = stages.Stepper().At(0, 54);
        menu.DevStageToggle = root.DevToggle(-284, 480);
        menu.DevSheet = sheet.SceneObject;
        (menu.ProtoLevelInput, menu.ProtoPrev10Btn, menu.ProtoPrevBtn, menu.ProtoNextBtn, menu.ProtoNext10Btn) = level;
        menu.DevContinueBtn = stages.TextButton("Play", Theme.Secondary, 420).At(0, -102);
        // Shares a line with the drop-down: that spans -208 to 130 and this button 140 to 208,
        // together about as wide as the Play button below.
        menu.DevReloadUsersBtn = stages.IconButton("retry", Theme.Secondary, 68, 64).At(174, -24);
        menu.UserDrop = stages.DropDown(338).At(-39, -24);

        var stage = scene.Roots.SelectMany(root => root.SceneObject.FindAll<UIGameMainPanel>()).Single();
        var prototypeRoot = ((UIRect)stage.Transform).Layer("Developer");
        // Starts hidden, unlike the menu's sheet, which is built visible.
        var prototypeSheet = prototypeRoot.Layer("Sheet").Hidden();
        var prototype = prototypeSheet.Card("Prototype", 236).At(20, 200);
        var prototypeLevel = prototype.Stepper().At(0, 14);
        prototypeRoot.Add(new UIPrototypePanel
        {
            SheetToggle = prototypeRoot.DevToggle(-284, 400),
            Sheet = prototypeSheet.SceneObject,
            LevelInput = prototypeLevel.Field,
            Prev10Btn = prototypeLevel.Prev10,
            PrevBtn = prototypeLevel.Prev,
            NextBtn = prototypeLevel.Next,
            Next10Btn = prototypeLevel.Next10,
            FullScreenBtn = prototype.TextButton("Full screen", Theme.Secondary, 200).At(-108, -62),
            WebLoadBtn = prototype.TextButton("Fetch", Theme.Primary, 200).At(108, -62),
        });
    }

    private static Toggle DevToggle(this UIRect parent, float x, float y)
    {
        var toggle = parent.Pressable("DevStageToggle", 104, 60, new Toggle());
        toggle.Body().Plate("ui/card", 104, 60);
        // Lies over the plain plate and under the text. It is named for ToggleMotion, whose Choice
        // animation the toggle plays, so the name has to stay as it is.
        toggle.Body().Plate("ui/card_blue", 104, 60).Named(ToggleMotion.Lit);
        toggle.Body().Text("DEV", Theme.BodySize, 84, 44).At(0, 3);
        toggle.Playing(ToggleMotion.Choice).At(x, y);
        return toggle;
    }

    private static UIRect Card(this UIRect parent, string title, float height)
    {
        var card = parent.Plate("ui/panel", Width, height).Named(title).Rect;
        // Lets the card itself take presses, so that one landing between its buttons does not
        // reach what is behind.
        card.Add(new HitArea());
        card.Text(title, Theme.BodySize, 300, 40).Tinted(Theme.Gold).Pin(Anchor.Top, 0, -40);
        return card;
    }

    /// <summary>A level field between the buttons that step it by ten and by one.</summary>
    private static StepperRow Stepper(this UIRect parent)
    {
        // The order of adding is the order from left to right. The widths come to 406, and four
        // gaps of 4 make 422, which fits the card's 460.
        var row = parent.Row(spacing: 4, height: 64);
        var prev10 = row.TextButton("-10", Theme.Secondary, 72);
        var prev = row.TextButton("-1", Theme.Secondary, 66);
        // As many digits as the highest level has: a maximum of 1500 would allow four.
        var field = row.DigitField(130, maxLength: $"{LevelField.MaxLevel}".Length);
        var next = row.TextButton("+1", Theme.Secondary, 66);
        var next10 = row.TextButton("+10", Theme.Secondary, 72);
        return new StepperRow(row, field, prev10, prev, next, next10);
    }

    private sealed record StepperRow(UIRect Row, DigitField Field, Button Prev10, Button Prev, Button Next, Button Next10)
    {
        /// <summary>
        /// Moves the row and returns the whole stepper, so that it can be placed and then taken
        /// apart in one expression.
        /// </summary>
        public StepperRow At(float x, float y)
        {
            Row.At(x, y);
            return this;
        }

        /// <summary>
        /// Leaves out the row, which callers have no use for once it is placed. The order must
        /// match the assignment to the menu's fields in Build: the four buttons share a type, so a
        /// swap would still compile.
        /// </summary>
        public void Deconstruct(out DigitField field, out Button prev10, out Button prev, out Button next, out Button next10) =>
            (field, prev10, prev, next, next10) = (Field, Prev10, Prev, Next, Next10);
    }
}
