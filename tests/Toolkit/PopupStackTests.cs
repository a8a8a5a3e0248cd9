/*
 * Checks the stack of open popups and the life of a popup from request to close. Panels made by
 * OpenPanel and OpenDerived are put straight on an object and open at once, which suits the tests
 * of order. Popups requested through UIPopup are loaded from the catalog, so those tests step or
 * await the game before they look. LastPopupStack lists the topmost popup first, and
 * PreventEmptyCount shows how many requests still hold the input.
 */
namespace Tests.Toolkit;

public sealed class PopupStackTests
{
    [Fact]
    public void ReopeningMovesAPopupToTheTopAndClosingKeepsTheOrderOfTheRest()
    {
        using var game = new SoundGame();
        var (a, b, c) = (OpenPanel(), OpenPanel(), OpenPanel());

        // The stack was c, b, a before this; opening a again moves its one entry to the front
        // instead of adding a second.
        a.Open();
        Assert.Equal([a, c, b], UIPopup.LastPopupStack);
        c.Close();

        Assert.Equal([a, b], UIPopup.LastPopupStack);
        // A closed panel is only hidden and can be opened again, unlike the loaded popup in a
        // later test, which is destroyed.
        Assert.False(c.SceneObject.IsActive || c.IsDestroyed);
    }

    [Fact]
    public void TheOpenPopupOfAClassIsTheOneNearestTheTopOfExactlyThatClass()
    {
        using var game = new SoundGame();
        var (lowest, derived, highest) = (OpenPanel(), OpenDerived(), OpenPanel());
        Assert.Same(highest, UIPopup.GetOpendedPopup<Panel>());

        highest.Close();
        // The derived panel now lies above the lowest one but is passed over, since a subclass
        // does not count as Panel. For the same reason asking for the base class UIPopupPanel
        // finds nothing.
        Assert.Same(lowest, UIPopup.GetOpendedPopup<Panel>());
        Assert.Same(derived, UIPopup.GetOpendedPopup<DerivedPanel>());
        Assert.Null(UIPopup.GetOpendedPopup<UIPopupPanel>());
    }

    [Fact]
    public void ATutorialTakesTheThirdPlaceInTheLastCanvas()
    {
        using var game = new TestGame();
        var canvas = SceneInstanceManager.Instance.LastCanvas.SafeRoot();
        // Three siblings are needed to tell the third place from the last: the tutorial lands at
        // index 2 and pushes Other2 to index 3.
        var others = Enumerable.Range(0, 3).Select(i => new SceneObject($"Other{i}")).ToList();
        others.ForEach(other => other.Transform.SetParent(canvas));

        UIPopup.OpenTutorialPopup(Tutorials.Items, tutorial => tutorial.Open());
        var opened = game.Await<UITutorialPopup>();

        Assert.Equal(2, opened.Transform.SiblingIndex);
        Assert.Equal(["Other0", "Other1", Tutorials.Items, "Other2"], canvas.Children.Select(child => child.SceneObject.Name));
    }

    /// <summary>A finger already down when a phase begins moves the lesson on from inside its begin action.</summary>
    [Fact]
    public void APhaseBeginsBeforeItIsShownAndAPhaseMovedOnFromItsBeginningLeavesOnlyTheOneReachedOnShow()
    {
        using var game = new TestGame();
        List<(int Phase, bool IsShown)> begun = [];
        UIPopup.OpenTutorialPopup(Tutorials.Items, tutorial =>
        {
            // Set before Open because phase 0 begins during opening and would otherwise go
            // unrecorded.
            tutorial.SetPhaseBeginAction(phase =>
            {
                begun.Add((phase, tutorial.ThePhaseElementAssets[phase].Root.SceneObject.IsActive));
                if (phase == 1)
                {
                    // Moves on from inside the begin action, so phase 2 begins before phase 1 has
                    // been shown. When control returns to the outer call, phase 1 must not be
                    // shown after all, or two phases would be visible.
                    tutorial.OnClickNextBtn();
                }
            });
            tutorial.Open();
        });
        var opened = game.Await<UITutorialPopup>();

        opened.OnClickNextBtn();

        Assert.Equal([(0, false), (1, false), (2, false)], begun);
        Assert.Equal(2, opened.PhaseIndex);
        Assert.Equal([false, false, true], opened.ThePhaseElementAssets.Select(phase => phase.Root.SceneObject.IsActive));

        // There are three phases, so moving on from index 2 passes the last one and closes the
        // popup, with the index left at 3.
        opened.OnClickNextBtn();
        Assert.Equal(3, opened.PhaseIndex);
        Assert.DoesNotContain(opened, UIPopup.LastPopupStack);
    }

    [Fact]
    public void ACreatedPopupBlocksInputWhileItLoadsAndIsDestroyedBeforeItsAfterAction()
    {
        using var game = new SoundGame();
        game.Running.Assets.Catalog.Set("Popup/Plain", () => new Template("Plain", root => root.Add(new Plain())));
        UIPopup._OpenPopup<Plain>(popup => popup.Open(), new SceneObject("Canvas").Transform);
        game.Step();
        // The load takes two frames: after the first the input is still held and nothing is on the
        // stack.
        Assert.Equal(1, ApplicationManager.Instance.PreventEmptyCount);
        Assert.Empty(UIPopup.LastPopupStack);
        game.Step();
        Assert.Equal(0, ApplicationManager.Instance.PreventEmptyCount);

        var popup = Assert.Single(UIPopup.LastPopupStack);
        List<string> calls = [];
        UIPopup.OnPopupClosed += _ => calls.Add($"closed, {UIPopup.LastPopupStack.Count} left");
        // The closed event comes first, when the popup has already left the stack, and the after
        // action runs once the popup is destroyed.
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
        UIPopup._OpenPopup<Plain>(
            popup =>
            {
                // Opening clears the after action, so one set beforehand is lost; to be called it
                // has to be set after Open.
                popup.SetCloseAfterAction(() => calls.Add("before opening"));
                popup.Open();
            },
            canvas);
        UIPopup._OpenPopup<Plain>(popup => popup.Open(), canvas);
        // Each request adds its own hold, so the input comes back only when both popups have
        // loaded.
        Assert.Equal(2, ApplicationManager.Instance.PreventEmptyCount);

        game.Step();
        game.Step();
        Assert.Equal(0, ApplicationManager.Instance.PreventEmptyCount);
        Assert.Equal(2, UIPopup.LastPopupStack.Count);
        // Iterates over a copy because closing a popup removes it from the stack.
        foreach (var popup in UIPopup.LastPopupStack.ToList())
        {
            popup.Close();
        }

        Assert.Empty(calls);
    }

    [Fact]
    public void APopupThatFailsToLoadGivesTheInputBack()
    {
        // No template is registered under this key, so the load fails, and the hold it took has to
        // be released on that path too.
        using var game = new SoundGame();
        game.ExpectError("Fail to load 'Popup/Plain'");

        UIPopup._OpenPopup<Plain>(popup => popup.Open(), new SceneObject("Canvas").Transform);
        game.Step();

        Assert.Equal(0, ApplicationManager.Instance.PreventEmptyCount);
    }

    private static Panel OpenPanel()
    {
        var panel = new SceneObject("Panel").Add(new Panel());
        panel.Open();
        return panel;
    }

    private static DerivedPanel OpenDerived()
    {
        var panel = new SceneObject("Derived").Add(new DerivedPanel());
        panel.Open();
        return panel;
    }

    private sealed class Plain : UIPopup;

    private class Panel : UIPopupPanel;

    private sealed class DerivedPanel : Panel;
}
