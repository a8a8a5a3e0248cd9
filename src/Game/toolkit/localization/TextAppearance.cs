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
        _crtOnTextChanged = LocText.StartRoutine(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        var label = LocText.TextInst;
        label.VisibleCharacters = 0;
        yield return Wait.NextFrame;

        var count = label.CharacterCount;
        for (var elapsed = 0f; label.VisibleCharacters < count; elapsed += Time.Delta)
        {
            label.VisibleCharacters = Math.Min((int)MathF.Round(elapsed / SecondsPerCharacter), count);
            yield return Wait.NextFrame;
        }
    }
}
