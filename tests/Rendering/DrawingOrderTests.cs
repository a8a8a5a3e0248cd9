/*
 * Checks which sprite ends up in front and how groups, fading and clipping affect the objects
 * below them. Each test overlaps coloured squares around the middle of the screen and reads pixels
 * through Easel after each change, so the order of the changes matters.
 */
using static Tests.Rendering.Easel;

namespace Tests.Rendering;

public sealed class DrawingOrderTests
{
    [Fact]
    public void LayerBeatsOrderBeatsDepthBeatsHierarchy()
    {
        using var easel = new Easel();
        var (red, green) = (Square(Red), Square(Green));
        // With all else equal the later object is on top. Each change below lets a stronger rule
        // overturn the result before it.
        easel.AssertShows(Green);
        red.Transform.Position = -Vector3.UnitZ;
        easel.AssertShows(Red);
        green.SortingOrder = 1;
        easel.AssertShows(Green);
        (red.SortingLayer, red.SortingOrder) = (SortingLayer.UI, -5);
        easel.AssertShows(Red);
        red.Enabled = false;
        easel.AssertShows(Green);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AGroupSortsAsOne(bool byDepth)
    {
        using var easel = new Easel();
        var group = At(z: 2).Add(new SortingGroup { ByDepth = byDepth }).SceneObject;
        Square(Red, z: -9, group);
        Square(Green, z: -8, group);
        // By depth the red square wins as the nearer one, at -9 against -8; otherwise the later
        // green one does.
        easel.AssertShows(byDepth ? Red : Green);

        Square(Blue, z: 1);
        // The members lie at -7 and -6 in the world, but the group counts as z 2, behind blue at
        // 1.
        easel.AssertShows(Blue);

        var nested = Square(Color.White, z: -3, group).SceneObject.Add(new SortingGroup());
        easel.AssertShows(Blue);
        nested.Independent = true;
        // Once independent, the nested group is sorted by its own depth, 2 - 3 = -1, in front of
        // blue.
        easel.AssertShows(Color.White);
    }

    [Fact]
    public void FadeAndClipReachEverythingBelowAndNothingElse()
    {
        using var easel = new Easel();
        Square(Color.Black);
        var window = At().Add(new Window()).SceneObject;
        Square(Red, parent: At(parent: window));
        Square(Green).Transform.Position = new Vector3(-1, 0, 0);

        // Red at half strength over black, inside the clip that starts at the window's middle. An
        // empty object sits between them, so the effect has to pass down more than one level.
        easel.AssertShows(new Color(0.5f, 0, 0), x: 20);
        easel.AssertShows(Color.Black, x: -20);
        easel.AssertShows(Green, x: -100);
    }

    private sealed class Window : Component, IAlphaGroup, IClipRegion
    {
        public float Alpha => 0.5f;

        public Rect LocalClip => new(0, -1, 1, 2);
    }
}
