/*
 * Separates a template that reads UserData while its root is built, which logs an error, from one
 * whose component reads it in OnWake.
 */
namespace Tests.Toolkit;

public sealed class LiveStateTests
{
    [Fact]
    public void ATemplateThatReadsTheSaveWhileItBuildsIsCalledOutAndOneThatReadsItOnceAwakeIsNot()
    {
        using var game = new TestGame();
        var readsWhileBuilding = new Template("Nosy", root => root.SetActive(UserData.Instance.Gold.Quantity > 0));
        var readsOnceAwake = new Template("Patient", root => root.Add(new ReadsTheSaveWhenAwake()));

        // Runs before the error is announced, so the expectation below belongs to the nosy
        // template alone.
        readsOnceAwake.Instantiate();
        game.Step();
        game.ExpectError("The template Nosy read the save while it was built");
        readsWhileBuilding.Instantiate();
    }

    private sealed class ReadsTheSaveWhenAwake : Component
    {
        protected override void OnWake() => SceneObject.SetActive(UserData.Instance.Gold.Quantity >= 0);
    }
}
