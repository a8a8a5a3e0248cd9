/*
 * Checks when triggers report entering and leaving. Witnesses on triggers, blocks or balls collect
 * event names in order, and the tests compare the whole list, so a missing, repeated or extra
 * event fails. Entering is found by a step, whereas switching a body off or destroying it reports
 * the exit immediately.
 */
using Engine.Physics;

namespace Tests.Physics;

public sealed class TriggerTests
{
    [Fact]
    public void AKinematicBodyMovedByItsTransformEntersAndLeavesButANeighbourDoesNot()
    {
        using var arena = new Arena();
        var trigger = Witness.On(arena.Trigger(0, 0));
        var block = Witness.On(arena.Block(1, 0));

        arena.Step(2);
        // The block in the next cell shares an edge with the trigger, which is not entering.
        Assert.Empty(trigger.Events);
        block.Transform.Position2D = new Vector2(0.5f, 0);
        arena.Step(2);
        block.Transform.Position = new Vector3(-400, 90, 30);
        arena.Step(2);

        Assert.Equal(["enter", "exit"], trigger.Events);
        Assert.Equal(["enter", "exit"], block.Events);
    }

    [Fact]
    public void SwitchingSimulationOffLeavesAtOnceAndOnEntersAtTheNextStep()
    {
        using var arena = new Arena();
        var trigger = Witness.On(arena.Trigger(0, 0));
        var block = arena.Block(0, 0);
        arena.Step();

        block.Simulated = false;
        block.Simulated = true;
        // The exit came without a step; switching on again adds nothing until the next one.
        Assert.Equal(["enter", "exit"], trigger.Events);
        arena.Step();
        block.SceneObject.Destroy();

        Assert.Equal(["enter", "exit", "enter", "exit"], trigger.Events);
    }

    [Fact]
    public void ATriggerMadeSolidStopsBallsAndStaysInsideTheTriggerAroundIt()
    {
        using var arena = new Arena();
        var volume = Witness.On(arena.Trigger(0, 0.5f));
        var block = arena.Trigger(0, 0).SceneObject.Get<Collider>();
        arena.Step();

        block.IsTrigger = false;
        var ball = Witness.On(arena.Ball(new Vector2(0, -1), new Vector2(0, Arena.BallSpeed)));
        arena.Step(20);

        // Turning solid inside the volume must cause neither an exit nor a second entry. The ball
        // bounces at the block's lower face, at -0.32, and so stays below the volume, which begins
        // at 0.
        Assert.Equal(["enter"], volume.Events);
        Assert.Equal(["contact"], ball.Events);
    }

    [Fact]
    public void BallsPassThroughTriggersAndEachOther()
    {
        using var arena = new Arena();
        arena.Trigger(0, 0);
        var ball = Witness.On(arena.Ball(new Vector2(0, -1), new Vector2(0, Arena.BallSpeed)));
        arena.Ball(new Vector2(0, 1), new Vector2(0, -Arena.BallSpeed));

        arena.Step(20);

        // In 20 steps the ball travels about 3.4 and is well past the trigger. Noticing the other
        // ball would have added a "contact".
        Assert.Equal(["enter", "exit"], ball.Events);
    }

    [Fact]
    public void WhatAnEarlierCallbackSwitchedOffEntersNothing()
    {
        using var arena = new Arena();
        var block = arena.Block(0.5f, 0);
        var triggers =
            new[] { 0, 1 }.Select(column => Witness.On(arena.Trigger(column, 0), _ => block.Simulated = false)).ToList();

        arena.Step(2);

        // The block covers half of each trigger. The first to hear switches it off and gets its
        // exit at once; the lists are joined, so it does not matter which trigger that was.
        Assert.Equal(["enter", "exit"], triggers.SelectMany(trigger => trigger.Events));
    }
}
