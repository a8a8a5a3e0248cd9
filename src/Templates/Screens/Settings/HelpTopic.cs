namespace RicochetSpire.Templates;

/// <summary>One card of the guide.</summary>
/// <param name="Illustrate">Draws the picture into its frame.</param>
internal sealed record HelpTopic(string NameKey, Action<UIRect> Illustrate)
{
    public string TextKey => $"{NameKey}_TEXT";
}
