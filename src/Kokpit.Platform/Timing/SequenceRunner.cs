/*
 * Keeps a scene's waiting sequences in one list and resumes them when due. Start runs a sequence
 * to its first wait and lists it only if it is still waiting. RunDue then advances what is due, in
 * a frame pass or a fixed pass. The stop methods for one owner only mark entries, so a running
 * sequence can call them mid-pass without shifting the list; RunDue sweeps out the marked entries
 * at its end.
 */
using System.Collections;

namespace Kokpit.Platform;

/// <summary>The timed sequences and pending calls of one scene.</summary>
internal sealed class SequenceRunner(Scene scene)
{
    private readonly List<Sequence> _running = new();
    private bool _anyFixedWaiters;

    /// <summary>
    /// Includes stopped sequences that no pass has swept out yet.
    /// </summary>
    public int Count => _running.Count;

    public Sequence Start(Behaviour owner, IEnumerator routine, string? invokeName)
    {
        var seq = new Sequence(owner, routine, invokeName);
        if (scene.IsUnloaded || owner.IsDestroyed)
        {
            // Returned already stopped, with none of its iterator run.
            seq.Stop();
            return seq;
        }
        // A sequence runs at once up to its first wait.
        if (seq.Advance(scene.Host.Time))
        {
            _running.Add(seq);
            if (seq.Mode == Sequence.Resume.FixedStep) _anyFixedWaiters = true;
        }
        return seq;
    }

    public void StopAll(Behaviour owner, bool invokesToo, bool sequencesToo = true)
    {
        foreach (var s in _running)
        {
            if (s.Owner != owner) continue;
            // A null InvokeName marks a plain sequence, any other value a pending call.
            bool isInvoke = s.InvokeName is not null;
            if ((isInvoke && invokesToo) || (!isInvoke && sequencesToo)) s.Stop();
        }
    }

    public void StopInvokes(Behaviour owner, string method)
    {
        foreach (var s in _running)
            if (s.Owner == owner && s.InvokeName == method) s.Stop();
    }

    public bool IsInvoking(Behaviour owner, string method)
    {
        foreach (var s in _running)
            if (s.IsRunning && s.Owner == owner && s.InvokeName == method) return true;
        return false;
    }

    public void StopOwnedBy(SceneObject removed)
    {
        foreach (var s in _running)
            if (s.Owner.IsDestroyed || s.Owner.Owner == removed) s.Stop();
    }

    public void StopEverything()
    {
        foreach (var s in _running) s.Stop();
        _running.Clear();
    }

    /// <summary>Runs the sequences that are due; <paramref name="fixedPass"/> serves fixed-step waits.</summary>
    public void RunDue(bool fixedPass)
    {
        if (fixedPass && !_anyFixedWaiters) return;
        var time = scene.Host.Time;
        bool fixedWaiters = false;
        // Sequences started during this pass are appended and wait at least until the next frame.
        int count = _running.Count;
        // The scene is checked before each index, so unloading it from inside a sequence ends the
        // pass.
        for (int i = 0; i < count && !scene.IsUnloaded; i++)
        {
            var s = _running[i];
            if (s.Owner.IsDestroyed) s.Stop();
            if (s.IsDue(time, fixedPass)) s.Advance(time);
            if (s.IsRunning && s.Mode == Sequence.Resume.FixedStep) fixedWaiters = true;
        }
        if (scene.IsUnloaded) return;
        // Start raised the flag for these during the pass, but the assignment below overwrites it,
        // so they are counted here.
        for (int i = count; i < _running.Count; i++)
            if (_running[i].Mode == Sequence.Resume.FixedStep) fixedWaiters = true;
        _anyFixedWaiters = fixedWaiters;
        _running.RemoveAll(static s => !s.IsRunning);
    }
}
