/*
 * Runs iterators in steps across frames. World asks IsDue in two passes a frame, one before
 * Animate and one after drawing, and calls Resume on the routines that are due. Nested iterators
 * lie on a stack, and the value that the innermost yields decides when to go on. World calls
 * Release once a routine is done.
 */
using System.Collections;

namespace TarnGame.Engine;

/// <summary>What a routine yields to wait longer than a frame.</summary>
public sealed class Wait
{
    Wait(float duration) => Duration = duration;

    /// <summary>Resumes after this frame has been drawn.</summary>
    public static Wait EndOfFrame { get; } = new(0);

    internal float Duration { get; }

    public static Wait Seconds(float seconds) => new(seconds);
}

/// <summary>Steps that run across frames. See <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    readonly Stack<IEnumerator> m_Steps = new();
    object? m_Waiting;
    /// <summary>
    /// In Time.SinceStart seconds, so a stalled frame counts for at most 0.1.
    /// </summary>
    double m_WakeTime;
    long m_LastFrame;

    internal Routine(IEnumerator steps) => m_Steps.Push(steps);

    public bool IsDone { get; private set; }

    /// <summary>
    /// Only marks the routine; its finally blocks run when World next clears out finished ones.
    /// </summary>
    public void Stop() => IsDone = true;

    internal bool IsDue(bool endOfFrame)
    {
        // Compared by reference: Wait.Seconds(0) is not EndOfFrame, so it resumes in the next
        // frame's earlier pass.
        if (IsDone || endOfFrame != (m_Waiting == Wait.EndOfFrame))
            return false;
        return endOfFrame
            || (
                m_LastFrame < Time.Frame
                && m_Waiting switch
                {
                    Wait => Time.SinceStart >= m_WakeTime - 1e-6,
                    Task task => task.IsCompleted,
                    Routine other => other.IsDone,
                    _ => true,
                }
            );
    }

    internal void Resume()
    {
        m_LastFrame = Time.Frame;
        try
        {
            RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            World.Current.Report(error);
        }
    }

    /// <summary>Runs the finally blocks of a routine that was stopped half-way.</summary>
    internal void Release()
    {
        while (m_Steps.TryPop(out var steps))
            World.Guard(steps, static steps => (steps as IDisposable)?.Dispose());
    }

    void RunToNextWait()
    {
        // An inner iterator starts, and its outer one goes on after it, within the same call, so
        // nesting costs no extra frame.
        while (!IsDone && m_Steps.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                m_Steps.Pop();
            else if (steps.Current is IEnumerator inner)
                m_Steps.Push(inner);
            else
            {
                m_Waiting = steps.Current;
                m_WakeTime = Time.SinceStart + ((m_Waiting as Wait)?.Duration ?? 0);
                return;
            }
        }
        Stop();
    }
}
