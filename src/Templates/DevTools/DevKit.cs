/*
 * Extension methods that add buttons, sliders, digit fields and drop-downs to a parent rect and
 * return the new control, so that calls can be chained. The drop-down builds on the others: its
 * rows are list buttons, which are themselves text buttons on a sized root.
 */
namespace RicochetSpire.Templates;

/// <summary>The controls that only developers see. Their texts are not localised.</summary>
internal static class DevKit
{
    private const float RowHeight = 64;
    private const int AboveThePanels = 1;

    /// <summary>A template whose root is sized by a layout and filled by a blue button with an empty label.</summary>
    public static Template ListButton(float width, float height) =>
        Kit.Template("ListButton", root => root.Sized(width, height).TextButton("", Theme.Secondary, width, height));

    public static UIRect Sized(this UIRect rect, float width, float height)
    {
        rect.AnchorTo(UIRect.Middle);
        rect.Size = new Vector2(width, height);
        return rect;
    }

    public static Button TextButton(this UIRect parent, string text, ButtonStyle style, float width, float height = RowHeight)
    {
        var button = parent.BlankButton(style, width, height).Named(text);
        // The text follows the height: at the default of 64 the font is 26.88 and its box 46.08
        // high.
        button.Face().Text(text, height * 0.42f, width - 24, height * 0.72f);
        return button;
    }

    public static Slider Slider(this UIRect parent, float width)
    {
        var root = parent.Box("Slider", width, 44);
        root.Add(new HitArea { Margin = 12 });
        // Drawn 16 wider than the slider's own box, so a slider of 270 has a track of 286.
        root.Capsule("ui/capsule", width + 16, 18).Tinted(Theme.Edge);
        return root.Add(new Slider { Handle = root.Picture("ui/knob", 44, 44).Rect });
    }

    public static DigitField DigitField(this UIRect parent, float width, int maxLength)
    {
        var root = parent.Capsule("ui/pill", width, RowHeight - 6).Named("DigitField").Rect;
        root.Add(new HitArea());
        // Initialisers run from top to bottom, so the gold capsule becomes a child before the
        // label and lies beneath the digits when it is shown.
        return root.Add(new DigitField
        {
            FocusMark = root.Capsule("ui/pill_gold", width, RowHeight - 6).Hidden().SceneObject,
            Label = root.Text("1", Theme.HeadingSize, width - 30, RowHeight - 14),
            MaxLength = maxLength,
        });
    }

    public static DropDown DropDown(this UIRect parent, float width)
    {
        const float ListHeight = 340;
        var root = parent.Box("DropDown", width, RowHeight);
        var face = root.Capsule("ui/pill", width, RowHeight - 6).Rect;
        face.Add(new HitArea());
        face.Icon("arrow", 32).Pin(Anchor.Right, -32, 0).Transform.Angle = -90;

        // Whatever appears on opening hangs under this hidden box, so one object switches the
        // blocker and the list together.
        var open = root.Box("Open").Hidden();
        open.Add(new Canvas { SortingOrder = AboveThePanels });
        open.Add(new RayCaster());
        // Twice the screen each way, so that it still reaches every edge when the drop-down sits
        // near a corner. It is added before the list, which has to stay on top of it to receive
        // presses.
        var blocker = open.Box("Blocker", 2 * Camera.ScreenSize.X, 2 * Camera.ScreenSize.Y);
        blocker.Add(new HitArea());
        // The offset is -(64 + 340) / 2 = -202, which puts the list's top edge at -32, exactly the
        // bottom of the row.
        var list = open.Plate("ui/card", width, ListHeight).At(0, -(RowHeight + ListHeight) / 2).Rect
            .ScrollList(width, ListHeight - 12, new GridLayout { CellSize = new(width - 36, RowHeight), Padding = 6 });
        // The caption is narrowed by 84 and moved left by 16 to keep clear of the arrow. The row
        // template has the same size as the grid's cells.
        return root.Add(new DropDown
        {
            Caption = face.Text("", Theme.BodySize, width - 84, RowHeight - 14).Aligned(TextAlignment.Left).At(-16, 0),
            List = open.SceneObject,
            Blocker = blocker.Add(new Button()),
            RowParent = list.Content,
            RowTemplate = ListButton(width - 36, RowHeight),
        });
    }
}
