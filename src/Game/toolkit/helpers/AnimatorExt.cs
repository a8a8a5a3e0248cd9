namespace Net.Quillon.Runtime;

public static class AnimatorExt
{
    /// <summary>The full-path hash of the state that a layer is in, or is fading into.</summary>
    public static int GetNameHashImmediatly(this Animator animator, int layerIdx = 0) => animator.State(layerIdx).FullPathHash;
}
