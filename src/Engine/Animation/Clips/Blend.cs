namespace Engine.Animation;

/// <summary>Mixes the two motions whose thresholds enclose a float parameter. The first motion sets the pace.</summary>
/// <param name="motions">In ascending order of threshold.</param>
public sealed class Blend(string parameter, params (float Threshold, Motion Motion)[] motions) : Motion
{
    private readonly int _parameter = Animator.Hash(parameter);

    internal override Clip Lead => motions[0].Motion.Lead;

    internal override IEnumerable<Clip> Clips => motions.SelectMany(entry => entry.Motion.Clips);

    internal override void Sample(Animator animator, float progress, float weight)
    {
        var value = animator.SmoothedFloat(_parameter);
        var upper = 1;
        while (upper < motions.Length - 1 && value > motions[upper].Threshold)
        {
            upper++;
        }

        var (low, high) = (motions[upper - 1], motions[upper]);
        var share = Maths.Clamp01((value - low.Threshold) / (high.Threshold - low.Threshold));
        low.Motion.Sample(animator, progress, weight * (1 - share));
        high.Motion.Sample(animator, progress, weight * share);
    }
}
