namespace Tests.Toolkit;

public sealed class PopupStackTests
{
    [Fact]
    public void ReopeningMovesAPopupToTheTopAndClosingKeepsTheOrderOfTheRest()
    {
        using var game = new SoundGame();
        var (a, b, c) = (OpenPanel(), OpenPanel(), OpenPanel());

        a.Open();
        Assert.Equal([a, c, b], UIPopup.LastPopupStack);
        c.Close();

        Assert.Equal([a, b], UIPopup.LastPopupStack);
        Assert.False(c.SceneObject.IsActive || c.IsDestroyed);
    }

    [Fact]
    public void ACreatedPopupBlocksInputWhileItLoadsAndIsDestroyedBeforeItsAfterAction()
    {
        using var game = new SoundGame();
        game.Running.Assets.Catalog.Set("Popup/Plain", () => new Template("Plain", root => root.Add(new Plain())));
        UIPopup.OpenPopup<Plain>("Plain", new SceneObject("Canvas").Transform, popup => popup.Open());
        game.Step();
        Assert.Equal(1, ApplicationManager.Instance.PreventEmptyCount);
        Assert.Empty(UIPopup.LastPopupStack);
        game.Step();
        Assert.Equal(0, ApplicationManager.Instance.PreventEmptyCount);

        var popup = Assert.Single(UIPopup.LastPopupStack);
        List<string> calls = [];
        UIPopup.OnPopupClosed += _ => calls.Add($"closed, {UIPopup.LastPopupStack.Count} left");
        popup.SetCloseAfterAction(() => calls.Add($"after, destroyed: {popup.IsDestroyed}"));
        popup.Close();

        Assert.Equal(["closed, 0 left", "after, destroyed: True"], calls);
    }

    [Fact]
    public void EachPopupOfAFrameHoldsTheInputUntilItHasLoadedAndAnAfterActionIsForgottenByOpening()
    {
        using var game = new SoundGame();
        game.Running.Assets.Catalog.Set("Popup/Plain", () => new Template("Plain", root => root.Add(new Plain())));
        var canvas = new SceneObject("Canvas").Transform;
        List<string> calls = [];
        UIPopup.OpenPopup<Plain>("Plain", canvas, popup =>
        {
            popup.SetCloseAfterAction(() => calls.Add("before opening"));
            popup.Open();
        });
        UIPopup.OpenPopup<Plain>("Plain", canvas, popup => popup.Open());
        Assert.Equal(2, ApplicationManager.Instance.PreventEmptyCount);

        game.Step();
        game.Step();
        Assert.Equal(0, ApplicationManager.Instance.PreventEmptyCount);
        Assert.Equal(2, UIPopup.LastPopupStack.Count);
        foreach (var popup in UIPopup.LastPopupStack.ToList())
        {
            popup.Close();
        }

        Assert.Empty(calls);
    }

    [Fact]
    public void APopupThatFailsToLoadGivesTheInputBack()
    {
        using var game = new SoundGame();
        game.ExpectError("Fail to load 'Popup/Missing'");

        UIPopup.OpenPopup<Plain>("Missing", new SceneObject("Canvas").Transform, popup => popup.Open());
        game.Step();

        Assert.Equal(0, ApplicationManager.Instance.PreventEmptyCount);
    }

    private static Panel OpenPanel()
    {
        var panel = new SceneObject("Panel").Add(new Panel());
        panel.Open();
        return panel;
    }

    private sealed class Plain : UIPopup;

    private sealed class Panel : UIPopupPanel;
}
