/*
 * Drives an iterator in stages: each value it yields becomes a wait, recorded as a mode plus the
 * data that mode needs. SequenceRunner asks IsDue in its frame and fixed passes and calls Advance
 * when the wait is over. Advance runs the iterator on to its next wait, re-arming through Arm, or
 * ends the sequence. Stop only clears IsRunning, which is never set again; the runner drops the
 * entry later.
 */
using System.Collections;

namespace Kokpit.Platform;

/// <summary>
/// A running timed sequence (an iterator of waits). It belongs to a behaviour and ends when the
/// iterator ends, when stopped, when its object is removed or when its scene unloads.
/// </summary>
public sealed class Sequence
{
    /// <summary>
    /// Nested iterators sit above the one that yielded them; the top one runs, and its parent goes
    /// on when it ends.
    /// </summary>
    private readonly Stack<IEnumerator> _stack = new();

    internal Sequence(Behaviour owner, IEnumerator routine, string? invokeName)
    {
        Owner = owner;
        InvokeName = invokeName;
        _stack.Push(routine);
    }

    public Behaviour Owner { get; }
    public bool IsRunning { get; private set; } = true;
    internal string? InvokeName { get; }

    internal enum Resume { NextFrame, Time, RealTime, FixedStep, Until, Other }

    internal Resume Mode;
    internal double ResumeAt;
    internal long ArmedFrame;
    internal long ArmedFixedStep;
    internal Func<bool>? Condition;
    internal Sequence? Awaited;

    public void Stop() => IsRunning = false;

    internal bool IsDue(GameTime time, bool inFixedPass)
    {
        if (!IsRunning) return false;
        // Armed at fixed step 7, a sequence is due once the count reaches 8.
        if (inFixedPass) return Mode == Resume.FixedStep && time.FixedStepCount > ArmedFixedStep;
        // Holds even a zero-second wait until a later frame than the one it was armed in.
        if (time.FrameCount <= ArmedFrame) return false;
        return Mode switch
        {
            Resume.NextFrame => true,
            Resume.Time => time.SinceStartPrecise >= ResumeAt - 1e-9,
            Resume.RealTime => time.RealSinceStart >= ResumeAt - 1e-9,
            Resume.Until => Condition!(),
            Resume.Other => Awaited is null || !Awaited.IsRunning,
            _ => false,
        };
    }

    /// <summary>Runs the iterator up to its next wait. Returns false once the sequence has ended.</summary>
    internal bool Advance(GameTime time)
    {
        while (IsRunning && _stack.Count > 0)
        {
            var top = _stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception e)
            {
                IsRunning = false;
                Owner.Host.ReportError($"timed sequence of {Owner}", e);
                return false;
            }
            // The iterator may have stopped its own sequence while running; what it yielded is
            // then ignored.
            if (!IsRunning) return false;
            if (!more)
            {
                _stack.Pop();
                continue;
            }
            switch (top.Current)
            {
                case IEnumerator nested:
                    _stack.Push(nested);
                    continue;
                case Sequence other:
                    Arm(time, Resume.Other);
                    // Set after Arm, which clears Awaited and Condition.
                    Awaited = other;
                    return true;
                case Wait.SecondsWait s:
                    Arm(time, s.Scaled ? Resume.Time : Resume.RealTime);
                    // A scaled wait of 0.5 armed at 2.0 resumes at 2.5 game seconds; with
                    // TimeScale 0 that clock stands still, while an unscaled wait goes on.
                    ResumeAt = (s.Scaled ? time.SinceStartPrecise : time.RealSinceStart) + s.Duration;
                    return true;
                case Wait.FixedStepWait:
                    Arm(time, Resume.FixedStep);
                    return true;
                case Wait.UntilWait u:
                    Arm(time, Resume.Until);
                    Condition = u.Condition;
                    return true;
                default:
                    // A yielded null or unrecognised value waits for the next frame.
                    Arm(time, Resume.NextFrame);
                    return true;
            }
        }
        IsRunning = false;
        return false;
    }

    private void Arm(GameTime time, Resume mode)
    {
        Mode = mode;
        ArmedFrame = time.FrameCount;
        ArmedFixedStep = time.FixedStepCount;
        Condition = null;
        Awaited = null;
    }
}
