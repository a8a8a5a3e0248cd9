namespace RicochetSpire.Workshop;

/// <summary>What is on the screen, as far as it decides what a touch or a key does.</summary>
internal readonly record struct Moment(
    SceneState State, int Floor, TQWorld.State Phase, UIPopup? Top, int Popups, SceneObject? Cover, bool IsBlocked)
{
    /// <summary>The name of what is in front.</summary>
    public string Screen => Cover?.Name ?? Top?.SceneObject.Name ?? $"{State}";

    /// <summary>The menu, with nothing over it.</summary>
    public bool IsHome => this is { State: SceneState.Main, Top: null, Cover: null, IsBlocked: false };

    public static Moment Of(TestGame game) => new(
        game.State,
        game.World.StageNumber,
        game.World.TheState,
        game.TopPopup,
        UIPopup.LastPopupStack.Count,
        game.Running.Cover is { IsDestroyed: false } cover ? cover : null,
        game.IsInputBlocked);

    public override string ToString() =>
        $"{Screen}, floor {Floor}, {Phase}, popups: {Popups}{(IsBlocked ? ", input blocked" : "")}";
}
