namespace RicochetSpire.Flow;

// The scenes that the start-up leaves behind go one at a time, so that no frame pays for two.
public sealed partial class TitleSceneEntry
{
    private readonly Queue<Action> _unloadQueue = new();

    /// <summary>The last scene to unload has been queued.</summary>
    private bool IsMainRoutineEnd { get; set; }

    private void EnqueueUnload(Scene scene) => _unloadQueue.Enqueue(scene.Unload);

    private void EnqueueUnload(KeyedAsset<Scene> sceneInstance) => _unloadQueue.Enqueue(sceneInstance.Unload);

    private IEnumerator<Wait> etorUnload()
    {
        while (!IsMainRoutineEnd || _unloadQueue.Count > 0)
        {
            yield return Wait.NextFrame;
            if (_unloadQueue.TryDequeue(out var unload))
            {
                unload();
            }
        }
    }
}
