namespace RicochetSpire.Templates;

/// <summary>
/// Pictures of blocks for the interface. They are taken from the blocks' own templates, so they never go out of date.
/// </summary>
internal static class BlockPortrait
{
    /// <summary>
    /// Draws the block with this ID in the middle of a parent, so that one cell of the field measures so many pixels.
    /// </summary>
    public static UIRect Block(this UIRect parent, string id, float cellSize)
    {
        // Built where it is inactive, the block never wakes: only its view is kept.
        var studio = parent.Box("Studio").Hidden();
        var kind = DataManager.Instance!.TheBlockDataCollection.DataDict[id];
        var block = kind.TemplateObject?.Instantiate(studio).Get<ActorObject>()
            ?? throw new ArgumentException($"The block {id} has no template.", nameof(id));
        ShowAsNew(block);

        var portrait = parent.Box(id);
        portrait.Add(new SortingGroup());
        portrait.LocalScale = new Vector3(cellSize / Constant.RefGridSize);
        block.ViewTrans.SetParent(portrait);
        if (block.TheBossSkeleton is not null || kind.IsTriggerObject())
        {
            portrait.Playing(block.TheAnimator.Controller);
        }

        studio.SceneObject.Destroy();
        return portrait;
    }

    private static void ShowAsNew(ActorObject block)
    {
        block.BlockSignalSRender?.Enabled = false;
        if (block.TheSpriteGauge is null)
        {
            block.HPTQText?.SetText("8"u8);
        }

        foreach (var frame in block.AllFrameSRenderers)
        {
            frame.Color = Constant.BlockColors[0].WithAlpha(frame.Alpha);
        }
    }
}
