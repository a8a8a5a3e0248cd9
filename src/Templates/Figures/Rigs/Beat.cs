namespace RicochetSpire.Templates;

/// <summary>A pose at a time in seconds, and how it is reached from the one before. Written as a tuple.</summary>
internal readonly record struct Beat(float Time, Pose Pose, Ease Ease = Ease.Smooth)
{
    public static implicit operator Beat((float Time, Pose Pose) beat) => new(beat.Time, beat.Pose);

    public static implicit operator Beat((float Time, Pose Pose, Ease Ease) beat) => new(beat.Time, beat.Pose, beat.Ease);
}
