namespace VarnLib;

/// <summary>A job made of two actions: the work and its completion callback.</summary>
public class JobTemplate : JobBase
{
    public Action excute = static () => { };
    public Action callback = static () => { };

    public override void MainCode() => excute();

    public override void CallBackForExcute() => callback();
}
