/*
 * Runs the developer's test scenes, each opened by its name through TestSceneGame, and checks them
 * by captured pixels, by the objects they hold and by touches on their controls. The three scenes
 * show the colour shader, the character's animations and the grid of blocks. Each test launches a
 * scene of its own, so none depends on what another left behind.
 */
using RicochetSpire.DevTools;

namespace Tests.DevTools;

public sealed class TestSceneTests
{
    [Fact]
    public void TheColourSceneTakesEachSpritesColourFromItsRowOfTheTexture()
    {
        using var game = new TestSceneGame("colors");
        var first = game.Capture();
        game.Step();

        // Sprites 120 and 240 start the eleventh and the twenty-first row.
        var (half, full) = (first.At(new Vector2(25, 625)), first.At(new Vector2(25, 1225)));
        Assert.InRange(Math.Max(full.R, Math.Max(full.G, full.B)), 0.65f, 0.95f);
        // The colour grows brighter with the row, so the twenty-first row, twenty steps up, is
        // twice as bright as the eleventh, ten steps up.
        Assert.InRange(Vector3.Distance(new(full.R, full.G, full.B), 2 * new Vector3(half.R, half.G, half.B)), 0, 0.02f);
        // A frame has passed since the first capture, and the same spot must have changed its
        // colour.
        Assert.NotEqual(full, game.Capture().At(new Vector2(25, 1225)));

        var sprites = game.Running.Scenes.FindAll<TestColorShader>().Single().TheSpriteRenderers;
        var (zero, twelve) = (sprites[0].Transform.LocalPosition, sprites[12].Transform.LocalPosition);
        Assert.InRange(Vector3.Distance(new Vector3(0, 0.6f, 0), twelve - zero), 0, 1e-4f);
    }

    [Fact]
    public void TheAnimationViewerSlidesPlaysAndDressesTheCharacter()
    {
        using var game = new TestSceneGame("animation");
        var viewer = game.Running.Scenes.FindAll<TestAnimation>().Single();
        var character = viewer.TheInCharacter;
        // ToDictionary throws on a repeated key, so no two rows may show the same name.
        var rows = game.Running.Scenes.FindAll<AnimationRow>().ToDictionary(row => row.NameText.Text);

        var slider = game.PointOf(rows["RotBlend"].Slider);
        // The drag runs far to the left, and the slider stops at its lower end, 0.
        game.Drag(slider, slider - new Vector2(400, 0));
        Assert.Equal(0, character.TheAnimator.GetFloat(InCharacter.kHashFloatRotate));

        game.Tap(viewer.PartGridLayout.SceneObject.FindAll<Button>().ElementAt(3));
        game.Step(2);
        Assert.Equal(["CHD004", "CHD011", "CHD021"], character.DecoPartInfoArr.Select(part => part.DataID));

        foreach (var animation in DataManager.Instance!.TheCharAnimDataCollection.DataArray)
        {
            var button = rows[animation.TriggerName].ChangeAnimBtn;
            // Rows outside the visible part of the list cannot be tapped. The wheel is turned
            // towards the row's side of the list, with a second for the scrolling to settle, until
            // the row can be reached.
            while (!game.CanReach(button))
            {
                game.TurnWheel(viewer.TheAnimList, game.PointOf(button).Y > game.PointOf(viewer.TheAnimList).Y ? 1 : -1);
                game.RunFor(1);
            }

            game.Tap(button);
            Assert.Equal(animation.ID, character.PrevAnimID);
            game.RunFor(2);
        }
    }

    [Fact]
    public void TheBlockGridStartsAtTheLowerLeftWithSevenInARow()
    {
        using var game = new TestSceneGame("blocks");
        var blocks = game.Running.Scenes.FindAll<TestObject>().Single().Transform.Children;
        // With seven in a row, block 7 is the first of the second row, so it has the x of the left
        // edge.
        Assert.InRange(Vector2.Distance(new(-3.1f, -4.9f), blocks[7].Position2D), 0, 0.001f);
    }
}
