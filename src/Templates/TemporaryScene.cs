/*
 * Starts the game without menus: it initialises the application, loads the main scene and then
 * plays the stages in an endless round, moving on whenever the world reports that the game is
 * over.
 */
namespace RicochetSpire.Templates;

/// <summary>Goes straight into the stages, one after another, until the game has a start-up of its own.</summary>
internal static class TemporaryScene
{
    public static SceneTemplate Template { get; } = new("Temporary", scene => new SceneObject("Start", scene).Add(new PlayStages()));

    private sealed class PlayStages : Component
    {
        protected override void OnWake() => StartRoutine(Play());

        private static IEnumerator<Wait> Play()
        {
            ApplicationManager.Initialize();
            yield return Wait.RealSeconds(0.2f);
            MainScene.Template.Load().Activate();
            // With 3 stages the numbers run 1, 2, 3 and then 3 % 3 + 1 = 1 again.
            for (var stage = 1; ; stage = stage % DataManager.Instance.TheStageDataCollection.DataArray.Length + 1)
            {
                GameManager.Instance.LoadLevel(stage);
                // Waits before the first check, so the state left by the previous stage has time
                // to change.
                do
                {
                    yield return Wait.Seconds(3);
                }
                while (GameManager.Instance.TheWorld.TheState != TQWorld.State.GameOver);
            }
        }
    }
}
