namespace Ramparts.Engine.Tweens;

/// <summary>
/// Tweens run one after another; time left over at the end of one step runs on into the next, so the
/// steps' lengths add up exactly. The sequence's real-time switch and link govern it; its steps keep
/// their own eases. When a step's object is gone the whole sequence dies, silently.
/// </summary>
public sealed class Sequence : Tween
{
    readonly List<Tween> steps = new();
    int current;

    public Sequence(GameObject? link = null) : base(0f, link) { }

    public int StepCount => steps.Count;

    public override float Duration
    {
        get
        {
            var sum = 0f;
            foreach (var s in steps) sum += s.Duration;
            return sum;
        }
    }

    /// <summary>Adds a tween that is not yet running as the next step; it is then run only by this sequence.</summary>
    public Sequence Append(Tween step)
    {
        if (step == this || step.Parent != null || step.scheduled) throw new InvalidOperationException("The tween already runs elsewhere.");
        step.Parent = this;
        steps.Add(step);
        return this;
    }

    /// <summary>Adds a wait of <paramref name="seconds"/>.</summary>
    public Sequence AppendInterval(float seconds) => Append(new DelayTween(seconds));

    /// <summary>Adds a call that runs when the steps before it are done.</summary>
    public Sequence AppendCallback(Action callback)
    {
        var call = new DelayTween(0f);
        call.OnComplete(callback);
        return Append(call);
    }

    internal override double Advance(double dt)
    {
        if (!IsActive) return dt;
        if (!LinkAlive)
        {
            MarkKilled();
            return 0;
        }
        while (current < steps.Count)
        {
            var step = steps[current];
            var left = step.Advance(dt);
            if (!IsActive) return 0;
            if (step.IsKilled)
            {
                MarkKilled();
                return 0;
            }
            if (!step.IsComplete) return 0;
            current++;
            dt = left;
        }
        return Complete(dt);
    }

    protected override void Apply(float eased) { }
}
