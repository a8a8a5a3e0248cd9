using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Rendering;

/// <summary>Collects a game's enabled renderers with the alpha and clip that they inherit, and draws them in order.</summary>
internal sealed class DrawList
{
    private const int TopLevel = 0;

    private static readonly Comparison<Item> DrawingOrder = (a, b) =>
        a.Rank != b.Rank ? a.Rank.CompareTo(b.Rank) : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth) : a.Sequence - b.Sequence;

    /// <summary>The members of each sorting group of this frame; the lists are kept from frame to frame.</summary>
    private readonly List<List<Item>> _groups = [[]];
    private readonly List<Entry> _entries = [];
    private int _groupCount;
    private Matrix3x2 _worldToDevice;

    public void Draw(RunningGame game, Painter painter, Matrix3x2 worldToDevice, SKRect viewport)
    {
        _worldToDevice = worldToDevice;
        _groupCount = 1;
        var everything = new Scope(TopLevel, ByDepth: true, Alpha: 1, viewport);
        for (var i = 0; i < game.Scenes.Loaded.Count; i++)
        {
            Collect(game.Scenes.Loaded[i].Roots, everything);
        }

        DrawGroup(TopLevel, painter);
        _entries.Clear();
    }

    private void Collect(IReadOnlyList<Transform> nodes, Scope scope)
    {
        for (var i = 0; i < nodes.Count; i++)
        {
            if (nodes[i].SceneObject.IsActiveInHierarchy)
            {
                Collect(nodes[i], scope);
            }
        }
    }

    private void Collect(Transform node, Scope scope)
    {
        var components = node.SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsRunning: true } component and not Renderer)
            {
                scope = Narrowed(scope, component);
            }
        }

        for (var i = 0; i < components.Count && scope.Alpha > 0; i++)
        {
            if (components[i] is Renderer { IsRunning: true } renderer)
            {
                Add(scope, renderer.SortingLayer, renderer.SortingOrder, node, renderer, TopLevel);
            }
        }

        Collect(node.Children, scope);
    }

    private Scope Narrowed(Scope scope, Component component)
    {
        if (component is IAlphaGroup fade)
        {
            scope = scope with { Alpha = scope.Alpha * fade.Alpha };
        }

        if (component is IClipRegion region)
        {
            var toDevice = component.Transform.LocalToWorld.Flattened() * _worldToDevice;
            scope = scope with { Clip = SKRect.Intersect(scope.Clip, SKRectI.Round(toDevice.BoundsOf(region.LocalClip))) };
        }

        return component is SortingGroup group ? Opened(scope, group) : scope;
    }

    private Scope Opened(Scope outer, SortingGroup group)
    {
        var index = _groupCount++;
        if (index == _groups.Count)
        {
            _groups.Add([]);
        }

        var parent = group.Independent ? outer with { Group = TopLevel, ByDepth = true } : outer;
        Add(parent, group.SortingLayer, group.SortingOrder, group.Transform, null, index);
        return outer with { Group = index, ByDepth = group.ByDepth };
    }

    private void Add(Scope scope, SortingLayer layer, int order, Transform node, Renderer? renderer, int members)
    {
        // Inside a group the group's own layer holds for every member.
        var rank = ((long)(scope.Group == TopLevel ? layer : 0) << 32) + order;
        _groups[scope.Group].Add(new Item(rank, scope.ByDepth ? node.Position.Z : 0, _entries.Count));
        _entries.Add(new Entry(renderer, members, scope.Alpha, scope.Clip));
    }

    private void DrawGroup(int group, Painter painter)
    {
        var items = CollectionsMarshal.AsSpan(_groups[group]);
        items.Sort(DrawingOrder);
        foreach (var item in items)
        {
            var entry = _entries[item.Sequence];
            if (entry.Renderer is null)
            {
                DrawGroup(entry.Members, painter);
            }
            else if (entry.Clip is { Width: > 0, Height: > 0 })
            {
                DrawRenderer(entry.Renderer, entry, painter);
            }
        }

        _groups[group].Clear();
    }

    private static void DrawRenderer(Renderer renderer, in Entry entry, Painter painter)
    {
        painter.ClipTo(entry.Clip);
        painter.Alpha = entry.Alpha;
        painter.Additive = renderer.Additive;
        painter.LocalToWorld = renderer.Transform.LocalToWorld.Flattened();
        try
        {
            renderer.Draw(painter);
        }
        catch (Exception exception)
        {
            // Switched off, or one missing picture would fill the log at the frame rate.
            renderer.Enabled = false;
            Log.Error($"Could not draw {renderer.SceneObject}: {exception}");
        }
    }

    /// <summary>What an object inherits from those above it.</summary>
    private readonly record struct Scope(int Group, bool ByDepth, float Alpha, SKRect Clip);

    /// <summary>The sorting key of a renderer or a group, kept small because it is moved about.</summary>
    private readonly record struct Item(long Rank, float Depth, int Sequence);

    /// <summary>What an item stands for: a renderer, or else the group with the index <paramref name="Members"/>.</summary>
    private readonly record struct Entry(Renderer? Renderer, int Members, float Alpha, SKRect Clip);
}
