namespace RicochetSpire.Templates;

/// <summary>One card of the guide.</summary>
/// <param name="Illustrate">Draws the picture into its frame.</param>
internal sealed record HelpTopic(string NameKey, string TextKey, Action<UIRect> Illustrate);
