namespace VarnLib;

/// <summary>A background job: <see cref="Execute"/> runs the work, then queues the completion step for the main thread.</summary>
public class JobBase : TaskTest
{
    public virtual void Execute()
    {
        MainCode();
        VarnJobs.AddCallBack(CallBackForExcute);
    }

    /// <summary>The work itself, run on a worker thread.</summary>
    public virtual void MainCode() { }

    /// <summary>The completion step, run on the main thread by the job pump.</summary>
    public virtual void CallBackForExcute() { }
}
