using System.Text;

namespace RicochetSpire.World;

/// <summary>Up to four characters, one sprite each, for numbers that change with every hit. It allocates nothing.</summary>
public sealed class TQSpriteText : Component
{
    public const int kPlaceCount = 4;

    private const float kRefPixelPerUnit = 100;

    /// <summary>The depth of the slots and of their anchor, in the text's own space.</summary>
    private const float kPosZ = 0;

    /// <summary>The sprite of the space and the tab, and of every slot that the text does not reach.</summary>
    private const string BlankSpriteName = "blank_transparent";

    /// <summary>By the length of the text: a short one is shown larger.</summary>
    private static readonly float[] LengthFactors = [1, 1, 0.9f, 0.8f, 0.7f];

    private static readonly GameLocal<Dictionary<string, TQSpriteInfo>?> TheTQSpriteDict = new();
    private static readonly GameLocal<TQSpriteInfo?> Space = new();
    private static readonly GameLocal<TQSpriteInfo?> Tab = new();

    /// <summary>The key of every lookup, one character rewritten for each, so that a lookup allocates nothing.</summary>
    private static readonly GameLocal<char[]> _sbCharString = new(() => [' ']);

    /// <summary>The text last shown.</summary>
    private readonly StringBuilder _sb = new(kPlaceCount);

    private float _TriggerScale = 1;

    public required SpriteFont TheFont { get; init; }

    /// <summary>The slots, from left to right.</summary>
    public required IReadOnlyList<SpriteRenderer> TheSpriteRenderers { get; init; }

    /// <summary>Holds the slots, and is moved to centre them.</summary>
    public required Transform PosAnchorTrans { get; init; }

    /// <summary>Extra pixels after each character.</summary>
    public float XSpacing { get; init; }

    public float BaseScale { get; init; } = 1;

    /// <summary>Keeps the text upright on something that turns.</summary>
    public bool NeedHoldRotation { get; set; }

    /// <summary>The swelling of a hit pulse.</summary>
    public float TriggerScale
    {
        get => _TriggerScale;
        set
        {
            _TriggerScale = value;
            Scale(value);
        }
    }

    /// <summary>The space, once the first text has woken.</summary>
    public static TQSpriteInfo? TQSpriteInfoCH32 => Space.Value;

    /// <summary>The tab, once the first text has woken.</summary>
    public static TQSpriteInfo? TQSpriteInfoCH9 => Tab.Value;

    /// <summary>Shows the first four characters of an ASCII text.</summary>
    public void SetText(ReadOnlySpan<byte> text)
    {
        var glyphs = TheTQSpriteDict.Value!.GetAlternateLookup<ReadOnlySpan<char>>();
        var key = _sbCharString.Value;
        var extent = Vector2.Zero;
        _sb.Clear();
        for (var i = 0; i < kPlaceCount; i++)
        {
            var slot = TheSpriteRenderers[i];
            if (i >= text.Length)
            {
                slot.Sprite = Space.Value?.TheSprite;
                continue;
            }

            key[0] = (char)text[i];
            _sb.Append(key[0]);
            if (glyphs.TryGetValue(key, out var glyph))
            {
                slot.Sprite = glyph.TheSprite;
                slot.Transform.LocalPosition = new Vector3(extent.X / kRefPixelPerUnit, 0, kPosZ);
                extent.X += XSpacing + glyph.TheCharacterInfo.Advance;
                extent.Y = MathF.Max(extent.Y, glyph.TheCharacterInfo.GlyphHeight);
            }
            else
            {
                Log.Error($"{key[0]} / The font has no such character.");
            }
        }

        PosAnchorTrans.LocalPosition = (-extent / 2 / kRefPixelPerUnit).WithZ(kPosZ);
        Scale(1);
    }

    public void SetColor(Color color)
    {
        for (var i = 0; i < kPlaceCount; i++)
        {
            TheSpriteRenderers[i].Color = color;
        }
    }

    public void SetAlpha(float alpha)
    {
        for (var i = 0; i < kPlaceCount; i++)
        {
            TheSpriteRenderers[i].Alpha = alpha;
        }
    }

    /// <summary>
    /// The first text to wake finds every text's glyphs, in the scene registry's sprites. A text that wakes off the main scene,
    /// as the blocks of the block grid do, has none to find, and leaves it to a later one.
    /// </summary>
    protected override void OnWake()
    {
        if (SceneInstanceManager.IsInstanceValid)
        {
            TheTQSpriteDict.Value ??= FindGlyphs();
        }
    }

    protected override void OnEnabled() => ShowSlots(true);

    protected override void OnDisabled() => ShowSlots(false);

    protected override void OnAfterFrame()
    {
        if (NeedHoldRotation)
        {
            Transform.Rotation = Quaternion.Identity;
        }
    }

    private void ShowSlots(bool isOn)
    {
        for (var i = 0; i < kPlaceCount; i++)
        {
            TheSpriteRenderers[i].Enabled = isOn;
        }
    }

    /// <summary>The base scale, less for a longer text, times a factor.</summary>
    private void Scale(float factor) =>
        Transform.LocalScale = new Vector2(BaseScale * LengthFactors[_sb.Length] * factor).WithZ(1);

    // A loop rather than a query over characters, which is compiled when the first stage opens, in its first frame.
    private Dictionary<string, TQSpriteInfo> FindGlyphs()
    {
        var glyphs = new Dictionary<string, TQSpriteInfo>();
        var sprites = SceneInstanceManager.Instance.NumTextSpriteDict;
        var characters = TheFont.Characters;
        for (var i = 0; i < characters.Count; i++)
        {
            var character = characters[i];
            var isBlank = character.CodePoint is ' ' or '\t';
            var glyph = new TQSpriteInfo(character, sprites[isBlank ? BlankSpriteName : $"{character.CodePoint}"]);
            glyphs.Add(char.ConvertFromUtf32(character.CodePoint), glyph);
            if (character.CodePoint == ' ')
            {
                Space.Value = glyph;
            }
            else if (character.CodePoint == '\t')
            {
                Tab.Value = glyph;
            }
        }

        return glyphs;
    }

    /// <summary>A character of the font, and the sprite that shows it.</summary>
    public readonly record struct TQSpriteInfo(CharacterInfo TheCharacterInfo, Sprite TheSprite);
}
