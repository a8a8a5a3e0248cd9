namespace RicochetSpire.World;

// The chains of blocks that an anchor on the screen holds up.
public sealed partial class TQWorld
{
    private readonly CastHit[] _raycastHitCache = new CastHit[16];
    private readonly List<ActorObject> _anchorFound = [];

    /// <summary>
    /// Gives every block that rests, directly or through others, within a cell above an anchor on the screen the blocks
    /// under it as its anchor parents. Their drops stop on those parents.
    /// </summary>
    private void SearchAnchorObject()
    {
        var inScreen = _scene.TheTQInScreen.ObjectList;
        for (var i = 0; i < inScreen.Count; i++)
        {
            if (inScreen[i].IsBlockAnchor)
            {
                CastAnchorStep(inScreen[i]);
            }
        }
    }

    private void CastAnchorStep(ActorObject support)
    {
        // The list is shared by every step; this step's finds lie after where it started.
        var start = _anchorFound.Count;
        var count = support.TheRigid.Cast(
            Vector2.UnitY, GridSize, SceneInstanceManager.ObjectToObjectWithTriggerCFilter, _raycastHitCache);
        for (var i = 0; i < count; i++)
        {
            if (_raycastHitCache[i].Collider.SceneObject.Find<ActorObject>() is { } block
                && block.ObjectID != support.ObjectID
                && _anchorFound.IndexOf(block, start) < 0
                && !block.AnchorParentList.Contains(support))
            {
                _anchorFound.Add(block);
                block.AnchorParentList.Add(support);
            }
        }

        var end = _anchorFound.Count;
        for (var i = start; i < end; i++)
        {
            CastAnchorStep(_anchorFound[i]);
        }

        _anchorFound.RemoveRange(start, end - start);
    }
}
