using nkast.Aether.Physics2D.Collision;

namespace Engine.Physics;

/// <summary>
/// Finds the colliders near a place. Each layer's solids and triggers have a tree of their own, brought up to date only when
/// it is searched, so a hundred balls that nobody looks for cost nothing here.
/// </summary>
internal sealed class ColliderIndex
{
    private readonly Group?[] _solids = new Group?[LayerMask.LayerCount];
    private readonly Group?[] _triggers = new Group?[LayerMask.LayerCount];
    private readonly List<Collider> _found = [];

    public void Add(Collider collider)
    {
        var group = (collider.IsTrigger ? _triggers : _solids)[collider.SceneObject.Layer] ??= new Group(_found);
        collider.IndexEntry =
            new Entry(group, group.Add(collider), collider.SceneObject.Layer, collider.IsTrigger, collider.Parts);
    }

    /// <summary>The colliders whose bounds may overlap the given ones; valid until the next search.</summary>
    public List<Collider> Near(AABB bounds, int solidLayers, int triggerLayers)
    {
        _found.Clear();
        Search(_solids, solidLayers, bounds);
        Search(_triggers, triggerLayers, bounds);
        return _found;
    }

    private static void Search(Group?[] groups, int layers, AABB bounds)
    {
        for (; layers != 0; layers &= layers - 1)
        {
            groups[BitOperations.TrailingZeroCount(layers)]?.Search(bounds);
        }
    }

    /// <summary>Where a collider is filed, and as what.</summary>
    public readonly record struct Entry(Group Group, int Node, int Layer, bool IsTrigger, ConvexPart[] Parts)
    {
        public bool Describes(Collider collider) =>
            Layer == collider.SceneObject.Layer && IsTrigger == collider.IsTrigger && Parts == collider.Parts;
    }

    /// <summary>The solids, or the triggers, of one layer.</summary>
    public sealed class Group
    {
        private readonly DynamicTree<Collider> _tree = new();
        private readonly HashSet<int> _movedNodes = [];
        private readonly BroadPhaseQueryCallback _collect;

        public Group(List<Collider> found) => _collect = node =>
        {
            found.Add(_tree.GetUserData(node));
            return true;
        };

        public int Add(Collider collider)
        {
            var bounds = collider.Bounds;
            var node = _tree.AddProxy(ref bounds);
            _tree.SetUserData(node, collider);
            return node;
        }

        public void Remove(int node)
        {
            _movedNodes.Remove(node);
            _tree.RemoveProxy(node);
        }

        public void NoteMoved(int node) => _movedNodes.Add(node);

        public void Search(AABB bounds)
        {
            foreach (var node in _movedNodes)
            {
                var moved = _tree.GetUserData(node).Bounds;
                _tree.MoveProxy(node, ref moved, default);
            }

            _movedNodes.Clear();
            _tree.Query(_collect, ref bounds);
        }
    }
}
