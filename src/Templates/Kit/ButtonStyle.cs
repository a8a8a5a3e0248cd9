namespace RicochetSpire.Templates;

/// <summary>The look of a kind of button; <see cref="Theme"/> holds the four that there are.</summary>
public sealed record ButtonStyle(string Art, bool HasAdBadge = false);
