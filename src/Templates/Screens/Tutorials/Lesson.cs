/*
 * Builds the phases of a tutorial popup through a chain of calls, where each of Card, Items,
 * Point, Aim and Remark adds one hidden layer and returns the same lesson. Phase records the layer
 * and its button in a list, so the order of the calls is the order of the phases. Named runs such
 * a chain while a template is being built and hands the finished list to the UITutorialPopup on
 * the root. A phase either takes taps over its whole area or, for aiming, lets touches through.
 * The static motions are shared by all lessons and find what they move by child names such as
 * Hand, Touch and Pointer.
 */
namespace RicochetSpire.Templates;

/// <summary>Builds a tutorial popup phase by phase.</summary>
internal sealed class Lesson(UIRect root)
{
    private const float HandSize = 124;
    private const float GuideSize = 104;
    private const float SpeechHeight = 160;
    private const float HintedSpeechHeight = 200;
    private const float WordsX = 70;

    /// <summary>From the middle of the hand's picture to its fingertip.</summary>
    private static readonly Vector2 Fingertip = new(-12, 54);

    /// <summary>Where the knight's head is in the pictures that show it, and how large.</summary>
    private static readonly Dictionary<string, (Vector2 At, float Size)> KnightInPicture = new()
    {
        ["welcome"] = (new(-110, -13), 155),
        ["bounce"] = (new(-30, -88), 58),
        ["new_chapter"] = (new(82, -87), 62),
    };

    private static readonly AnimatorController CardMotion = PopupMotion.Open().Alone();

    /// <summary>
    /// Only the entrance is animated, so the clip is as long as the 0.35 seconds that Pop takes to
    /// grow the speech.
    /// </summary>
    private static readonly AnimatorController SpeechMotion = Pop(0.35f).Alone();

    /// <summary>
    /// The speech grows in the first 0.35 seconds and then stands still until 2.6, when the clip's
    /// event does what a press of the next button would do.
    /// </summary>
    private static readonly AnimatorController PassingSpeechMotion =
        Pop(2.6f).Event<UITutorialPopup>(2.6f, popup => popup.OnClickNextBtn()).Alone();

    private static readonly AnimatorController Blink = Clips.ToAndFro("", Property.Alpha, 0.35f, 1, seconds: 1.4f).Alone();

    /// <summary>
    /// Moves the Hand child within its pointer, so a pointer turned by 180 degrees also draws the
    /// hand back from the target and not across it.
    /// </summary>
    private static readonly AnimatorController Nudge = Clips.ToAndFro("Hand", Property.Y, 0, -24, seconds: 0.9f).Alone();

    /// <summary>Press, sweep from side to side, let go.</summary>
    private static readonly AnimatorController Drag = new Clip("Idle", 2.6f, loops: true)
        .Key("", Property.Alpha, (0, 0), (0.2f, 1), (2.3f, 1), (2.6f, 0))
        .Key("Hand", Property.Scale, (0.1f, 1.3f), (0.4f, 1), (2, 1), (2.25f, 1.3f))
        .Key("Touch", Property.Scale, (0.3f, 0), (0.5f, 1, Ease.OutBack), (2, 1), (2.15f, 0))
        .Key("Pointer", Property.X, (0.5f, -130), (1.3f, 170), (1.9f, 90))
        .Alone();

    /// <summary>
    /// Its count also numbers the layers: the first phase is named Phase0, because the count is
    /// read before the phase is added.
    /// </summary>
    private readonly List<UITutorialPopup.PhaseElementAsset> _phases = [];

    /// <summary>
    /// The list is copied only after teach has returned, so a phase added to the lesson later would
    /// not reach the popup.
    /// </summary>
    public static Template Named(string name, Func<Lesson, Lesson> teach) => Kit.Template(name, root =>
    {
        root.Add(new CanvasGroup());
        root.Add(new UITutorialPopup { ThePhaseElementAssets = [.. teach(new Lesson(root))._phases] });
    });

    /// <summary>A window with a picture, over a dimmed field.</summary>
    public Lesson Card(string picture, string key, bool isFestive = false)
    {
        var phase = TapPhase().Playing(CardMotion);
        phase.Dimmer();
        if (isFestive)
        {
            phase.Fireworks().At(0, 120);
            phase.Confetti().At(0, 140);
        }

        var window = phase.Window($"{key}_TITLE", 600, 580).At(0, 60);
        Illustration(window, picture).At(0, 76);
        Words(window, key, 510, 130).At(0, -138);
        TapHint(window).At(0, -234);
        return this;
    }

    /// <summary>A window that shows each of the items that are kept in stock, with what it does.</summary>
    public Lesson Items(string titleKey)
    {
        // Rows are centred at 140, 36, -68 and -172. A fifth would be centred at -276 and run into
        // the tap hint at -246, so more items need a smaller pitch or a taller window.
        const float RowPitch = 104;
        var phase = TapPhase().Playing(CardMotion);
        phase.Dimmer();
        var window = phase.Window(titleKey, 600, 580).At(0, 60);
        foreach (var (row, item) in DataManager.Instance!.TheItemDataCollection.InventoryItems.Index())
        {
            var entry = window.Box(item.ID, 540, RowPitch - 8).At(0, 140 - row * RowPitch);
            entry.Plate("ui/well", 88, 88).Pin(Anchor.Left, 44, 0).Rect.Picture(item.IconSprite, 68, 68);
            entry.Caption(item.NameLoc, Theme.BodySize, 420, 38).Aligned(TextAlignment.Start).At(52, 22);
            var text = entry.Paragraph($"{item.NameLoc}_TEXT", Theme.SmallSize, 420, 56).Aligned(TextAlignment.Start);
            text.Tinted(Theme.Muted).At(52, -20).TextInst.VerticalAlignment = VerticalAlignment.Top;
        }

        TapHint(window).At(0, -246);
        return this;
    }

    /// <summary>A remark, with a hand that points at a spot of the screen.</summary>
    public Lesson Point(string key, float x, float y)
    {
        var phase = TapPhase();
        // Decides on which side of the target the speech and the hand go. For y = 300 the speech
        // is at 10, below the target, and the hand points up; for y = -400 it is at -30, above the
        // target, and the hand is turned to point down.
        var isAbove = y > 0;

        // The hint stays on the card: over the field, blocks would shine through it.
        var speech = Speech(phase, key, isAbove ? y - 290 : y + 370, HintedSpeechHeight).Playing(SpeechMotion);
        TapHint(speech).At(WordsX, -HintedSpeechHeight / 2 + 30);
        var pointer = phase.Box("Pointer").At(x, y).Playing(Nudge);
        pointer.Angle = isAbove ? 0 : 180;
        Hand(pointer);
        return this;
    }

    /// <summary>A hand that shows the drag. The touch goes through to the field, which moves the lesson on.</summary>
    public Lesson Aim(string key, string? picture = null)
    {
        // With no button the layer gets no hit area either, which is what lets the drag reach the
        // field.
        var phase = Phase(next: null);
        // Catches touches over the item bar, which would otherwise pass through this phase as the
        // drag does. It stays outside the hint, so it keeps working while the hint is hidden.
        phase.Box("ItemGuard", Constant.ReferenceWidth, GamePanelTemplate.BottomBarHeight)
            .At(0, GamePanelTemplate.ItemsY).Add(new HitArea());
        // ShownOnTop sets this group's alpha after each frame. The drag motion fades a group of
        // its own further down, so neither overwrites the other.
        var hint = phase.Fading("Hint");
        hint.Add(new ShownOnTop());
        var speech = Speech(hint, key, -226).Playing(SpeechMotion);
        if (picture is not null)
        {
            Illustration(speech, picture).At(-150, 176).LocalScale = new Vector3(0.7f);
        }

        // The sweep is added to the place given here. Without a picture the pointer goes from -130
        // to 170 and back to 90; with one it goes from -10 to 290 and back to 210, further from
        // the picture on the left.
        var pointer = hint.Fading("Drag").Playing(Drag).Box("Pointer").At(picture is null ? 0 : 120, 20);
        pointer.Art("tutorial/touch").Named("Touch");
        Hand(pointer);
        return this;
    }

    /// <summary>A remark that goes by itself, since the player's finger is busy.</summary>
    public Lesson Remark(string key)
    {
        // A tap phase still has its button, so the player can move on before the motion does.
        Speech(TapPhase(), key, -226).Add(new Animator(PassingSpeechMotion));
        return this;
    }

    private static Clip Pop(float length) =>
        new Clip("Open", length).Key("", Property.Scale, (0, 0.5f), (0.35f, 1, Ease.OutBack));

    /// <summary>
    /// Returns the frame and not the picture, so that placing or scaling the result carries the
    /// picture and the knight along. A picture without an entry in KnightInPicture is shown without
    /// a portrait.
    /// </summary>
    private static UIRect Illustration(UIRect parent, string picture)
    {
        var frame = parent.Art("tutorial/frame").Rect;
        var art = frame.Art($"tutorial/{picture}").Rect;
        if (KnightInPicture.TryGetValue(picture, out var knight))
        {
            art.Portrait(knight.Size).At(knight.At.X, knight.At.Y);
        }

        return frame;
    }

    /// <summary>
    /// Shifts the icon by the opposite of the fingertip's offset, here (12, -54), so the tip lies
    /// on the pointer's origin and stays there when the pointer is turned.
    /// </summary>
    private static void Hand(UIRect pointer) => pointer.Box("Hand").Icon("hand", HandSize).At(-Fingertip.X, -Fingertip.Y);

    /// <summary>
    /// Extra height goes below the words: at 160 they are centred at 3, and at 200 they move up to
    /// 23, which leaves room for the tap hint at -70.
    /// </summary>
    private static UIRect Speech(UIRect parent, string key, float y, float height = SpeechHeight)
    {
        var speech = parent.Plate("ui/card", 640, height).At(0, y).Rect;
        speech.Art("tutorial/guide").Pin(Anchor.Left, 82, 6).Playing(IdleMotion.Bob).Rect.Portrait(GuideSize).At(0, -4);
        Words(speech, key, 450, 124).At(WordsX, 3 + (height - SpeechHeight) / 2);
        return speech;
    }

    private static LocalizeText Words(UIRect parent, string key, float width, float height)
    {
        var text = parent.Paragraph(key, 32, width, height);
        text.SceneObject.Add(new TextAppearance { LocText = text });
        return text;
    }

    private static UIRect TapHint(UIRect parent)
    {
        var hint = parent.Box("TapHint").Playing(Blink);
        hint.Add(new CanvasGroup());
        hint.Caption("TUTORIAL_TAP", Theme.SmallSize, 440, 36).Tinted(Theme.Gold);
        return hint;
    }

    private UIRect TapPhase() => Phase(new Button());

    private UIRect Phase(Button? next)
    {
        var phase = root.Layer($"Phase{_phases.Count}").Hidden();

        // A phase covers the screen, so it is no place for a reward to fly from.
        phase.SceneObject.Tag = Constant.kPreventUITag;
        // The same button is put on the layer and recorded with the phase, so the popup holds the
        // one that is really pressed.
        if (next is not null)
        {
            phase.Add(new HitArea());
            phase.Add(next);
        }

        _phases.Add(new UITutorialPopup.PhaseElementAsset(phase, next));
        return phase;
    }
}
