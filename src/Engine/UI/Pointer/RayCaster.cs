namespace Engine.UI;

/// <summary>Lets the pointer reach the canvas on its object, for as long as it is enabled.</summary>
public sealed class RayCaster : Component
{
    private static readonly GameLocal<List<RayCaster>> Running = new(() => []);

    /// <summary>The layers of the objects that a touch can reach through this caster: every one, unless set.</summary>
    public int BlockingMask { get; set; } = ~0;

    /// <summary>Greater is nearer to the eye.</summary>
    private (int Layer, int Order, float Nearness) Rank
    {
        get
        {
            var canvas = SceneObject.Get<Canvas>();
            return ((int)canvas.SortingLayer, canvas.SortingOrder, -Transform.Position.Z);
        }
    }

    /// <summary>The object of the foremost <see cref="HitArea"/> at a world point.</summary>
    internal static SceneObject? Cast(Vector2 worldPoint)
    {
        (RayCaster Caster, SceneObject Hit)? best = null;
        foreach (var caster in Running.Value)
        {
            if ((best is null || caster.Rank.CompareTo(best.Value.Caster.Rank) >= 0)
                && caster.Foremost(caster.SceneObject, worldPoint) is { } hit)
            {
                best = (caster, hit);
            }
        }

        return best?.Hit;
    }

    protected override void OnEnabled() => Running.Value.Add(this);

    protected override void OnDisabled() => Running.Value.Remove(this);

    private SceneObject? Foremost(SceneObject node, Vector2 point)
    {
        if (!LetsIn(node, point))
        {
            return null;
        }

        var children = node.Transform.Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (Foremost(children[i].SceneObject, point) is { } hit)
            {
                return hit;
            }
        }

        return (BlockingMask & 1 << node.Layer) != 0
            && node.Find<HitArea>() is { Enabled: true } area && area.Rect.Covers(point, area.Margin)
                ? node
                : null;
    }

    private bool LetsIn(SceneObject node, Vector2 point) =>
        node.IsActiveInHierarchy
        && (node == SceneObject || node.Find<RayCaster>() is null)
        && node.Find<CanvasGroup>() is not { Enabled: true, BlocksPointer: false }
        && (node.Find<RectClip>() is not { Enabled: true } clip || clip.Rect.Covers(point));
}
