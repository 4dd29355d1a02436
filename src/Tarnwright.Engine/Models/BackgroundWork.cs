using System.Runtime.ExceptionServices;

namespace Tarnwright.Engine;

/// <summary>
/// One piece of work, done again and again on the thread pool, one run at a time: started and waited for without
/// allocating, since a view starts one every frame.
/// </summary>
internal sealed class BackgroundWork(Action work) : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim _done = new(initialState: true);
    private ExceptionDispatchInfo? _failure;

    /// <summary>Starts a run; the one before must have been finished.</summary>
    public void Start()
    {
        _done.Reset();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    /// <summary>Waits for the run under way, if any, and raises here what went wrong in it.</summary>
    public void Finish()
    {
        _done.Wait();
        if (_failure is not { } failure)
            return;
        _failure = null;
        failure.Throw();
    }

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            _failure = ExceptionDispatchInfo.Capture(failure);
        }
        finally
        {
            _done.Set();
        }
    }
}
