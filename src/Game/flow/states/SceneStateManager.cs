/*
 * Turns messages into entries of the menu or of a stage. RequestMain and RequestGame build the
 * message, SendMessage recognises it, and the handler clears what an earlier stage entry left
 * pending before it starts the new one. The menu is entered directly, while a stage goes through
 * CheckAdsPlay, which is handed EnterGame as a callback. TheState changes inside those entries,
 * not when the message arrives.
 */
namespace RicochetSpire.Flow;

/// <summary>
/// Takes the main scene from the menu to a stage and back. Each message starts its entry anew, and abandons an entry that
/// is still under way.
/// </summary>
public sealed partial class SceneStateManager : Component, IMessageService
{
    public static SceneStateManager Instance => LiveState.Read(ServiceHost<SceneStateManager>.Instance, "the scene's state");

    public static bool IsInstanceNull => ServiceHost<SceneStateManager>.IsInstanceNull;

    public SceneState TheState { get; private set; }

    private static SceneInstanceManager Scene => SceneInstanceManager.Instance;

    private static GameManager Stage => GameManager.Instance;

    private static InCharacter Character => Scene.TheInCharacter;

    /// <summary>Asks without creating the machine.</summary>
    public static bool IsIn(SceneState state) => (IsInstanceNull ? SceneState.Title : Instance.TheState) == state;

    public static void RequestMain() => Instance.SendMessage(new SceneChangeStateMessage { TheSceneState = SceneState.Main });

    public static void RequestGame(int stageNumber, bool isFirstGameUser = false, string stringValue = "") =>
        Instance.SendMessage(
            new SceneChangeStateMessage
            {
                TheSceneState = SceneState.Game,
                StringValue = stringValue,
                IntValue = stageNumber,
                IsFirstGameUser = isFirstGameUser,
            });

    public void SendMessage(IMessage message)
    {
        switch (MessageName.Of(message))
        {
            case nameof(SceneChangeStateMessage) when message is SceneChangeStateMessage change:
                OnMsg_SceneChangeStateMessage(change);
                break;
            default:
                Log.Error(MessageName.Of(message));
                break;
        }
    }

    private void OnMsg_SceneChangeStateMessage(SceneChangeStateMessage change)
    {
        // Title has no case, so a message that asks for it changes nothing.
        switch (change.TheSceneState)
        {
            case SceneState.Main:
                // Without this, a WalkOut still waiting for its two seconds would send the
                // character to the stage's door while the menu is showing. It also releases the
                // input that EnterGame holds.
                AbandonGameEntry();
                EnterMain();
                break;
            case SceneState.Game:
                AbandonGameEntry();
                (_gameStateParam.lastStageIndex, _gameStateParam.isFirstGameUser) = (change.IntValue, change.IsFirstGameUser);
                // EnterGame takes no arguments and reads _gameStateParam when it is called, so
                // both values must be stored before this line.
                UserData.Instance.CheckAdsPlay(EnterGame, change.IntValue, isRetry: false);
                break;
        }
    }

    /// <summary>
    /// A stage that fails to load comes back through RequestMain, which abandons the entry that was
    /// loading it.
    /// </summary>
    protected override void OnWake() => Stage.LevelLoadFailed += OnLevelLoadFailed;
}
