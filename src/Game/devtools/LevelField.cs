namespace RicochetSpire.DevTools;

/// <summary>A field for a level number, read as 1 when it holds none, and the buttons that step it by one and by ten.</summary>
public static class LevelField
{
    public const int MaxLevel = 99999;

    /// <summary>Always from 1 to <see cref="MaxLevel"/>.</summary>
    public static int Level(this DigitField field) => Math.Clamp(Typed(field), 1, MaxLevel);

    public static void Show(this DigitField field, int level) => field.Text = $"{level}";

    /// <summary>Lets the buttons step the field's level, within its range.</summary>
    public static void BindSteps(this DigitField field, Button prev10, Button prev, Button next, Button next10)
    {
        (Button Button, int Step)[] steps = [(prev10, -10), (prev, -1), (next, 1), (next10, 10)];
        foreach (var (button, step) in steps)
        {
            button.Bind(() => field.Show(Math.Clamp(Typed(field) + step, 1, MaxLevel)));
        }
    }

    private static int Typed(DigitField field) => int.TryParse(field.Text, out var level) ? level : 1;
}
