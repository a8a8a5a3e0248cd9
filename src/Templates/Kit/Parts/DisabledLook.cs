/*
 * Polls the control after each frame, so the face's alpha and any plate's sprite are overwritten
 * continually and other code cannot keep its own values there.
 */
namespace RicochetSpire.Templates;

/// <summary>Greys a control out while its own switch is off.</summary>
internal sealed class DisabledLook : Component
{
    private const float FadedAlpha = 0.5f;

    private static readonly Sprite GreyPlate = Sprite.Named("ui/button_disabled");

    private Sprite? _colouredPlate;

    public required Control Control { get; init; }

    public required CanvasGroup Face { get; init; }

    public Image? Plate { get; init; }

    /// <summary>
    /// Must run before the first swap to grey, or the coloured art would be lost.
    /// </summary>
    protected override void OnWake() => _colouredPlate = Plate?.Sprite;

    protected override void OnAfterFrame()
    {
        Face.Alpha = Control.Interactable ? 1 : FadedAlpha;
        Plate?.Sprite = Control.Interactable ? _colouredPlate : GreyPlate;
    }
}
