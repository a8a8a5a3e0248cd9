namespace Engine.Animation;

/// <summary>Plays one layer of one animator.</summary>
internal sealed class LayerPlayer(Animator animator, LayerPlan plan)
{
    private readonly float[] _poseLeft = new float[plan.Channels.Length];
    private LayerPlan.State _state = plan.States[0];
    private double _time;
    private float _fadeLeft;
    private int _entries;

    /// <summary>Events raised since the state was entered, over all its loops.</summary>
    private long _eventsRaised;

    public StateInfo Info => new(_state.ShortHash, _state.FullPathHash, (float)(_time / _state.Lead.Length));

    public bool IsFading => _fadeLeft > 0;

    private bool HasPlayed => _time >= _state.Lead.Length;

    public void Restart() => Enter(plan.States[0], fade: 0);

    public void Trigger(int trigger)
    {
        if (plan.StateFor(trigger) is var index and not LayerPlan.NoState
            && (HasPlayed || plan.States[index].Source.Priority >= _state.Source.Priority))
        {
            Enter(plan.States[index], plan.States[index].Source.Fade);
        }
    }

    /// <summary>
    /// Jumps into a state of this layer, if it has one of that hash; the events before that point are passed over.
    /// </summary>
    public void Jump(int hash, float normalizedTime)
    {
        foreach (var state in plan.States)
        {
            if (state.ShortHash == hash || state.FullPathHash == hash)
            {
                Enter(state, fade: 0);
                _time = normalizedTime * state.Lead.Length;
                while (NextEventTime() < _time)
                {
                    _eventsRaised++;
                }
            }
        }
    }

    /// <summary>
    /// Moves on, through as many events and following states as fall into the time. Returns whether the pose may differ.
    /// </summary>
    public bool Advance(float seconds)
    {
        var isMoving = _fadeLeft > 0 || !HasPlayed || _state.Lead.Loops || _state.Next != LayerPlan.NoState;
        _fadeLeft -= seconds;
        _time += seconds * (_state.SpeedParameter is { } speed ? animator.GetFloat(speed) : 1);
        while (RaiseDueEvents() && HasPlayed && _state.Next != LayerPlan.NoState)
        {
            var surplus = _time - _state.Lead.Length;
            var next = plan.States[_state.Next];
            Enter(next, next.Source.Fade);
            _time = surplus;
        }

        return isMoving;
    }

    public void Sample()
    {
        var played = _time / _state.Lead.Length;
        animator.Pose.BeginLayer();
        _state.Source.Motion.Sample(animator, (float)(_state.Lead.Loops ? played % 1 : Math.Min(played, 1)), 1);
        if (_fadeLeft > 0)
        {
            animator.Pose.FadeFrom(plan.Channels, _poseLeft, Ease.Smooth.At(_fadeLeft / _state.Source.Fade));
        }
    }

    private void Enter(LayerPlan.State state, float fade)
    {
        (_state, _time, _fadeLeft, _eventsRaised) = (state, 0, fade, 0);
        _entries++;
        if (fade > 0)
        {
            animator.Pose.Copy(plan.Channels, _poseLeft);
        }
    }

    /// <summary>False when an event has changed the state or stopped the animator.</summary>
    private bool RaiseDueEvents()
    {
        var entries = _entries;
        while (NextEventTime() <= _time)
        {
            var events = _state.Lead.Events;
            var raise = events[(int)(_eventsRaised++ % events.Count)].Raise;
            try
            {
                raise(animator.SceneObject);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }

            if (_entries != entries || !animator.IsRunning)
            {
                return false;
            }
        }

        return true;
    }

    private double NextEventTime()
    {
        var clip = _state.Lead;
        if (clip.Events.Count == 0)
        {
            return double.PositiveInfinity;
        }

        var (loop, index) = Math.DivRem(_eventsRaised, clip.Events.Count);
        return loop == 0 || clip.Loops ? loop * (double)clip.Length + clip.Events[(int)index].Time : double.PositiveInfinity;
    }
}
