namespace Engine.Animation;

/// <summary>What a state plays: a <see cref="Clip"/> or a <see cref="Blend"/> of several.</summary>
public abstract class Motion
{
    /// <summary>The clip whose length, looping and events hold for the whole motion.</summary>
    internal abstract Clip Lead { get; }

    internal abstract IEnumerable<Clip> Clips { get; }

    /// <summary>Mixes the motion's pose at a progress from 0 to 1 into the animator's.</summary>
    internal abstract void Sample(Animator animator, float progress, float weight);
}
