namespace RicochetSpire.DevTools;

/// <summary>A field for a level number, with the buttons that step it by one and by ten.</summary>
public sealed class LevelStepper : Component
{
    public const int MaxLevel = 99999;

    public required DigitField LevelInput { get; init; }

    public required Button Prev10Btn { get; init; }

    public required Button PrevBtn { get; init; }

    public required Button NextBtn { get; init; }

    public required Button Next10Btn { get; init; }

    /// <summary>Always from 1 to <see cref="MaxLevel"/>; an empty field reads as 1.</summary>
    public int Level
    {
        get => Math.Clamp(Typed, 1, MaxLevel);
        set => LevelInput.Text = $"{Math.Clamp(value, 1, MaxLevel)}";
    }

    private int Typed => int.TryParse(LevelInput.Text, out var level) ? level : 1;

    protected override void OnWake()
    {
        Prev10Btn.Bind(() => Level = Typed - 10);
        PrevBtn.Bind(() => Level = Typed - 1);
        NextBtn.Bind(() => Level = Typed + 1);
        Next10Btn.Bind(() => Level = Typed + 10);
    }
}
