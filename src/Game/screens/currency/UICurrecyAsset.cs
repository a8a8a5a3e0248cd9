namespace RicochetSpire.Screens;

/// <summary>A counter that can be tapped.</summary>
public sealed record UICurrecyAsset(Button Btn, Label CurrecyText);
