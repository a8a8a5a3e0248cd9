/*
 * Each text change stops the running reveal, hides the label's characters and, through a
 * zero-delay call, starts a loop that raises the visible count with elapsed time until it passes
 * the character count.
 */
namespace Net.Quillon.Localization;

/// <summary>Reveals a label's text character by character whenever it changes.</summary>
public sealed class TextAppearance : Component
{
    private const float SecondsPerCharacter = 0.02f;

    private Routine? _crtOnTextChanged;

    public required LocalizeText LocText
    {
        get;
        init
        {
            // Not on waking: by then the label may have shown its first text.
            field = value;
            field.OnTextChanged += Restart;
        }
    }

    private void Restart()
    {
        _crtOnTextChanged?.Stop();
        var label = LocText.TextInst;
        label.VisibleCharacters = 0;
        ApplicationManager.Instance.DelayCall(0, () =>
        {
            var (max, cur) = (label.CharacterCount, 0);
            _crtOnTextChanged = ApplicationManager.Instance.WhileCall(elapsed =>
            {
                // Taken from total elapsed time, not counted per call, so slow frames skip ahead:
                // 0.1 s gives 5.
                var shown = (int)MathF.Round(elapsed / SecondsPerCharacter);
                // Tests the count set by an earlier call, so with 5 characters the loop ends on
                // the call after 6 is reached.
                if (cur > max)
                {
                    return false;
                }

                if (shown != cur)
                {
                    label.VisibleCharacters = cur = shown;
                }

                return true;
            }, () => label.VisibleCharacters = max);
        });
    }
}
