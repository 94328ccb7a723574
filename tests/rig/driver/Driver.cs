using System.Runtime.CompilerServices;

namespace Dovecrest.Tests;

/// <summary>A player at the running game, whichever host it runs on: the tests' headless one, or the benchmarks' window.</summary>
public abstract partial class Driver
{
    public const double kFRAME = 1.0 / 60;

    public World World => World.Current;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Frame(kFRAME);
    }

    /// <summary>Plays that long, frame by frame.</summary>
    public void Play(double seconds) => Step((int)Math.Ceiling(seconds / kFRAME));

    /// <summary>Plays until the condition holds, and fails when it doesn't within that much game time.</summary>
    public void Until(
        Func<bool> condition,
        double seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        for (var frames = seconds / kFRAME; !condition(); frames--)
        {
            if (frames <= 0)
                throw new TimeoutException($"Waited {seconds} s for {what}. {Describe()}");
            Step();
        }
    }

    /// <summary>Plays until that layer is the top one and can be touched.</summary>
    public T WaitFor<T>()
        where T : TarnLayer
    {
        Until(() => GameManager.Instance.IsTop<T>() && GameManager.Instance.IsActive<T>(), what: typeof(T).Name);
        Settle();
        return GameManager.Instance.GetLayer<T>()!;
    }

    /// <summary>Plays until something that takes a callback has called it.</summary>
    public void Await(Action<Action> start, [CallerArgumentExpression(nameof(start))] string what = "") =>
        Await<bool>(done => start(() => done(true)), what);

    public T Await<T>(Action<Action<T>> start, [CallerArgumentExpression(nameof(start))] string what = "")
    {
        List<T> results = [];
        start(results.Add);
        Until(() => results.Count > 0, what: what);
        return results.Single();
    }

    /// <summary>Redeems the coupon that opens every route and fills the purse, and waits out its toasts.</summary>
    public void UnlockEverything()
    {
        Await(done => NetworkManager.Instance.ReqCoupon("NIGHTPOST", done));
        WaitOutToasts();
    }

    public void WaitOutToasts()
    {
        // Two queued toasts have a frame between them.
        for (Step(2); All<UIObtainToast>().Count > 0; Step(2))
            Frame(0.5);
    }

    /// <summary>Runs one frame, of that length where the host's clock can be set.</summary>
    protected abstract void Frame(double seconds);
}
