namespace RicochetSpire.Screens;

/// <summary>The support panel: what to do when something is wrong.</summary>
public sealed class UICSPanel : UISettingPanel;
