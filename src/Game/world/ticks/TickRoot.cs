namespace RicochetSpire.World;

/// <summary>One root of a stage actor's tick tree: its actions run in order, each tick, until one of them fails.</summary>
public sealed class TickRoot
{
    private Func<float, bool>[] _actions = [];

    /// <summary>Makes the root a sequence of these actions, in place of any that it had.</summary>
    public void Sequence(params Func<float, bool>[] actions) => _actions = actions;

    /// <summary>Runs the actions for one fixed step of this length.</summary>
    public void Tick(float deltaTime)
    {
        foreach (var action in _actions)
        {
            if (!action(deltaTime))
            {
                return;
            }
        }
    }
}
