namespace Net.Quillon.Runtime;

/// <summary>Hears of a popup that has opened or closed.</summary>
public delegate void PopupEvent(UIPopup popup);
