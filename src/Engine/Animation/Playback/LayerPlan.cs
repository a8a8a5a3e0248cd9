/*
 * Resolves a layer's names once, so that a LayerPlayer can follow triggers and next states by
 * number. States keep the layer's order, which makes an index into the layer valid here too, and
 * the player starts in the first. A next state that doesn't exist fails on construction, not
 * during play.
 */
namespace Engine.Animation;

/// <summary>A layer with its names resolved to hashes and indices.</summary>
internal sealed class LayerPlan
{
    /// <summary>
    /// Lies outside the valid indices, so it can stand for both an unknown trigger and a state
    /// without a successor.
    /// </summary>
    public const int NoState = -1;

    private readonly Dictionary<int, int> _statesByTrigger = [];

    public LayerPlan(AnimatorLayer layer, int[] channels)
    {
        KeepsUnkeyedValues = layer.KeepsUnkeyedValues;
        Channels = channels;
        States =
        [
            .. layer.States.Select(state => new State(
                state,
                Animator.Hash(state.Name),
                Animator.Hash($"{layer.Name}.{state.Name}"),
                state.Next is null ? NoState : IndexOf(layer, state.Next),
                state.SpeedParameter is null ? null : Animator.Hash(state.SpeedParameter))),
        ];
        foreach (var (index, state) in layer.States.Index())
        {
            foreach (var trigger in state.Triggers)
            {
                // Add throws on a repeated hash, so within a layer a trigger leads to one state
                // only.
                _statesByTrigger.Add(Animator.Hash(trigger), index);
            }
        }
    }

    public State[] States { get; }

    /// <summary>The channels that any state of the layer keys.</summary>
    public int[] Channels { get; }

    public bool KeepsUnkeyedValues { get; }

    public int StateFor(int trigger) => _statesByTrigger.GetValueOrDefault(trigger, NoState);

    private static int IndexOf(AnimatorLayer layer, string name) =>
        Array.FindIndex(layer.States, state => state.Name == name) is var index and >= 0
            ? index
            : throw new ArgumentException($"The layer '{layer.Name}' has no state '{name}'.");

    public sealed record State(AnimatorState Source, int ShortHash, int FullPathHash, int Next, int? SpeedParameter)
    {
        /// <summary>
        /// Resolved once, as the player reads its length, looping and events on every advance.
        /// </summary>
        public Clip Lead { get; } = Source.Motion.Lead;
    }
}
