namespace VarnLib;

/// <summary>A unit of background work with a completion step for the main thread.</summary>
public interface TaskTest
{
    void Execute();
    void CallBackForExcute();
}
