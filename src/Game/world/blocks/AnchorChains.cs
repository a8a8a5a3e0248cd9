namespace RicochetSpire.World;

/// <summary>
/// Finds the blocks that rest on an anchor, directly or through other blocks, and limits their next drop.
/// It compares the cells that blocks stand in, not their outlines, so that triangles and round blocks stay on the grid.
/// </summary>
public static class AnchorChains
{
    public static void SearchAnchorObject(List<ActorObject?> blocks)
    {
        var standing = blocks.OfType<ActorObject>().Where(block => block.TheState == ActorObject.State.Ready).ToList();
        standing.ForEach(block => block.DropHeight = Constant.RefGridSize);

        var supports = new Queue<ActorObject>(standing.Where(block => block.IsBlockAnchor));
        var held = supports.ToHashSet();
        while (supports.TryDequeue(out var support))
        {
            // Blocks pass over what balls pass through.
            if (support.IsConcealed || support.TheData.IsTriggerObject())
            {
                continue;
            }

            foreach (var block in standing)
            {
                if (RestOn(support, block) && held.Add(block))
                {
                    supports.Enqueue(block);
                }
            }
        }
    }

    private static bool RestOn(ActorObject support, ActorObject block)
    {
        var gap = block.Footprint.Min.Y - support.Footprint.Max.Y;
        var isWithinDrop = gap is > -FieldBox.Tolerance and < Constant.RefGridSize - FieldBox.Tolerance;
        if (!isWithinDrop || !block.Footprint.SharesColumnWith(support.Footprint))
        {
            return false;
        }

        block.DropHeight = Math.Clamp(gap, 0, block.DropHeight);
        return true;
    }
}
