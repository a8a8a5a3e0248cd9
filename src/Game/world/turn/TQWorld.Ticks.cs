namespace RicochetSpire.World;

// The tick tree, which runs the handler of the current state once a fixed step.
public sealed partial class TQWorld
{
    private void InitState() => BTreeRoots[0].Sequence(actRootSequence, actRootSwitcher);

    private bool actRootSequence(float _) => true;

    private bool actRootSwitcher(float deltaTime)
    {
        switch (TheState)
        {
            case State.StageAppearance:
                BT_StageAppearanceState();
                break;
            case State.BallShooting:
                BT_BallShootingState(deltaTime);
                break;
            case State.CollectBall:
                BT_CollectBallState();
                break;
        }

        return true;
    }
}
